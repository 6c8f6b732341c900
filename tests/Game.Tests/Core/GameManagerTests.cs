/*
 * Starts a game and checks how its GameManager picks hints, a hint language and merge results. The
 * manager is reached through a static instance, so each test starts its own run first and disposes
 * it at the end. Some tests replace the manager's data with small tables, while the language tests
 * compare against the groups loaded at start.
 */
using System.Numerics;
using Engine.Resources;
using Quendral.Core;
using Quendral.Data;

namespace Quendral.Tests.Core;

public sealed class GameManagerTests
{
    [Fact]
    public void Hints_come_from_the_first_entry_of_the_level_and_the_picture_always_from_the_first_group()
    {
        using var run = GameRun.Start();
        var game = GameManager.Instance!;
        var first = new Sprite("first", Vector2.One, null);
        var chosen = new Sprite("chosen", Vector2.One, null);
        var english = Group(new TipData { Level = 5, tip = "tip", strategy = "walk", sprite = chosen }, new TipData { Level = 5, tip = "later", strategy = "later" });
        // The current group is the second one and has its own picture, yet the picture of the
        // first group must be returned; the texts come from the current group.
        game.tipDataAll = new TipDataAll { tipDataAll = [Group(new TipData { Level = 5, sprite = first }), english] };
        game._TipDataGrounp = english;

        Assert.Equal(("tip", "walk"), (game.GetTip(5), game.GetGong(5)));
        Assert.Same(first, game.GetSprite(5));
        // A level with no entry gives empty texts and no picture instead of failing.
        Assert.Equal(("", "", null), (game.GetTip(6), game.GetGong(6), game.GetSprite(6)));
    }

    [Theory]
    [InlineData("fr-FR", null, 2)]
    [InlineData("zh-TW", null, 1)]
    [InlineData("ko", "JP", 3)]
    public void The_hint_group_follows_the_stored_language_else_the_system_one(string system, string? stored, int index)
    {
        // The language is stored through the start callback because the group is already chosen
        // when Start returns.
        using var run = GameRun.Start(system, prefs =>
        {
            if (stored is not null)
            {
                prefs.SetString(Constant.Language, stored);
            }
        });
        var game = GameManager.Instance!;

        Assert.Same(game.tipDataAll!.tipDataAll[index], game._TipDataGrounp);
    }

    [Fact]
    public void A_stored_code_outside_the_five_keeps_the_hint_group_chosen_before()
    {
        using var run = GameRun.Start(seed: prefs => prefs.SetString(Constant.Language, Constant.Japanese));
        var game = GameManager.Instance!;

        // Start has chosen group 3 from the stored Japanese code, and reloading with an unknown
        // code must leave it there.
        run.Host.World.Preferences.SetString(Constant.Language, "XX");
        game.LoadLanguage();

        Assert.Same(game.tipDataAll!.tipDataAll[3], game._TipDataGrounp);
    }

    /// <summary>
    /// A result of 0 means no recipe. The pair 101 and 102 gives 150 although a later recipe for
    /// 152 lists the same two. In the recipe with three ids the first two count, so 106 with 105
    /// gives 153 but 105 with 107 gives 0.
    /// </summary>
    [Theory]
    [InlineData(101, 102, 150)]
    [InlineData(102, 101, 150)]
    [InlineData(104, 103, 151)]
    [InlineData(106, 105, 153)]
    [InlineData(105, 107, 0)]
    [InlineData(107, 105, 0)]
    [InlineData(108, 108, 0)]
    [InlineData(101, 101, 0)]
    [InlineData(110, 111, 0)]
    public void A_recipe_matches_its_two_ingredients_in_either_order_and_the_first_recipe_wins(int id1, int id2, int result)
    {
        using var run = GameRun.Start();
        var game = GameManager.Instance!;
        // The recipes with no ids or just one must be passed over without an exception; the empty
        // one stands first, so each search meets it.
        game._MergeItemGrounp = new MergeItemGrounp
        {
            mergeItemDatas =
            [
                new MergeItemData { idGrounp = [], mergeId = 149 },
                new MergeItemData { idGrounp = [101, 102], mergeId = 150 },
                new MergeItemData { idGrounp = [103, 104], mergeId = 151 },
                new MergeItemData { idGrounp = [102, 101], mergeId = 152 },
                new MergeItemData { idGrounp = [105, 106, 107], mergeId = 153 },
                new MergeItemData { idGrounp = [108], mergeId = 154 },
            ],
        };

        Assert.Equal(result, game.MergeResult(id1, id2));
    }

    private static TipDataGrounp Group(params TipData[] tips) => new() { tipDatas = tips };
}
