/*
 * Boots the whole game for each case and checks what start-up leaves behind: the active scene, the
 * managers, the saved preferences and the log. Other tests then call the button handlers of the
 * running game and read back both the live manager and the preference store, so a change that
 * updates just one of the two fails. The last test feeds in pointer samples and follows the ripple
 * objects until they are removed.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void A_fresh_install_opens_the_start_panel_with_three_levels_and_sound_on()
    {
        using var run = GameRun.Start();

        Assert.Equal(Constant.StartGameScene, run.Host.World.Scenes.Active.Name);
        var game = GameManager.Instance!;
        Assert.Equal((3, 1, 1, 4), (game.currenMaxLevel, game.bgm, game.effect, game.maxPage));
        Assert.Equal(Constant.StartPanel, run.Host.World.Preferences.GetString(Constant.OpenPanel));
        // The language taken from the system is used without being written, so a later start can
        // still follow the system.
        Assert.False(run.Host.World.Preferences.HasKey(Constant.Language));
        Assert.Equal(SoundManager.MusicVolume, SoundManager.Instance!.bgm.Volume);
        Assert.True(SoundManager.Instance.bgm.IsPlaying);
        Assert.DoesNotContain(run.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Loading_the_start_up_scene_again_keeps_the_first_managers_and_returns_to_the_menu()
    {
        using var run = GameRun.Start();
        var first = GameManager.Instance;
        run.Host.World.Scenes.Load(Constant.InitScene);
        run.Frames(3);

        Assert.Same(first, GameManager.Instance);
        // One line for two loads shows that no second GameManager completed its Awake.
        Assert.Single(run.Lines, l => l.Text == "GameManager Awake Completed!");
        Assert.Equal(Constant.StartGameScene, run.Host.World.Scenes.Active.Name);
    }

    [Fact]
    public void Hostile_saved_values_are_read_as_sound_defaults_with_warnings()
    {
        // Three bad values give three warnings: 999 is cut to 24, 7 is read as 1, and "XX" gives
        // way to the system tag "de", which maps to the English index.
        using var run = GameRun.Start("de", prefs =>
        {
            prefs.SetInt(Constant.currentMaxLevel, 999);
            prefs.SetInt(Constant.Bgm, 7);
            prefs.SetString(Constant.Language, "XX");
        });

        Assert.Equal(24, GameManager.Instance!.currenMaxLevel);
        Assert.Equal(1, GameManager.Instance.bgm);
        Assert.Equal(LanguageRule.English, LocalizationManager.Instance!.LanguageIndex);
        Assert.Equal(3, run.Warnings.Count(w => w.Contains("999") || w.Contains("Bgm") || w.Contains("XX")));
    }

    [Theory]
    [InlineData(nameof(GameManager.OnBgmBtn), Constant.Bgm)]
    [InlineData(nameof(GameManager.OnEffectBtn), Constant.Effect)]
    public void A_sound_switch_toggles_back_and_forth_and_is_stored(string handler, string key)
    {
        using var run = GameRun.Start();
        var game = GameManager.Instance!;
        var sound = SoundManager.Instance!;
        // Binds the handler by name to the live manager; CreateDelegate throws if the method does
        // not fit Action. The -1 default in State tells a stored 0 from a key that was not
        // written.
        var toggle = (Action)Delegate.CreateDelegate(typeof(Action), game, handler);
        (int Switch, int Stored, float Volume) State() => key == Constant.Bgm
            ? (game.bgm, run.Host.World.Preferences.GetInt(key, -1), sound.bgm.Volume)
            : (game.effect, run.Host.World.Preferences.GetInt(key, -1), sound.effect.Volume);

        toggle();
        Assert.Equal((0, 0, 0f), State());
        toggle();
        Assert.Equal((1, 1, key == Constant.Bgm ? SoundManager.MusicVolume : SoundManager.EffectVolume), State());
    }

    [Fact]
    public void The_highest_level_rises_by_one_a_win_and_never_past_24()
    {
        using var run = GameRun.Start(seed: prefs => prefs.SetInt(Constant.currentMaxLevel, 23));
        var game = GameManager.Instance!;

        // The first call goes from 23 to 24 and the second has to stay there, in the manager and
        // in the store.
        game.Next();
        game.Next();

        Assert.Equal(24, game.currenMaxLevel);
        Assert.Equal(24, run.Host.World.Preferences.GetInt(Constant.currentMaxLevel));
    }

    [Theory]
    [InlineData("ChangeKorean", "KR")]
    [InlineData("ChangeChinese", "CN")]
    [InlineData("ChangeChineseT", "CT")]
    [InlineData("ChangeJapanese", "JP")]
    [InlineData("ChangeEnglish", "EN")]
    public void A_language_button_stores_the_code_and_restarts_on_the_start_panel_in_that_language(string handler, string code)
    {
        using var run = GameRun.Start();
        // The component is put on the first root object, since the handlers need no particular
        // button. They are found by name through reflection, which here sees public methods alone.
        var button = run.Host.World.Scenes.Active.Roots[0].AddBehaviour<ChangeLanguage>();
        typeof(ChangeLanguage).GetMethod(handler)!.Invoke(button, null);
        run.Frames(4);

        Assert.Equal(code, run.Host.World.Preferences.GetString(Constant.Language));
        Assert.Equal(Constant.StartGameScene, run.Host.World.Scenes.Active.Name);
        var label = run.Host.World.Find("StartBtn")!.FindChild("Text")!.GetBehaviour<Label>()!;
        // The label is compared with the localized value and not with a fixed word, so the check
        // follows the text resources.
        Assert.Equal(LocalizationManager.Instance!.GetValue("Start"), label.Text);
        Assert.Equal(Array.IndexOf(Constant.LanguageCodes, code), LocalizationManager.Instance.LanguageIndex);
    }

    [Fact]
    public void Each_release_of_the_pointer_makes_a_ripple_there_that_fades_and_grows_and_is_gone_after_its_time()
    {
        using var run = GameRun.Start();
        var canvas = GameManager.Instance!.canvas!;
        var start = run.Host.World.Find("StartBtn")!.Position;
        // One point is (100, 100) and the other is the start button, so a control under the
        // pointer must not swallow the ripple.
        foreach (var at in new[] { new Vector2(100, 100), start })
        {
            run.Host.Step(new PointerSample(at, true), false);
            run.Host.Step(new PointerSample(at, false), false);
        }

        // ToList keeps hold of the ripple objects, so the first can still be inspected after more
        // frames.
        var ripples = canvas.Children.Where(c => c.Name == "Quan").ToList();
        Assert.Equal([new Vector2(100, 100), start], ripples.Select(r => r.Position));

        // Stops six frames short of the duration, counted from the last release, so alpha and
        // scale must still lie between their end values. The eight frames further down pass the
        // duration by two.
        run.Frames((int)(ClickQuan.Duration * 60) - 6);
        var halfway = ripples[0];
        Assert.False(halfway.IsDestroyed);
        Assert.InRange(halfway.GetBehaviour<Image>()!.Alpha, 0.01f, 0.99f);
        Assert.InRange(halfway.LocalScale.X, 0.31f, 0.99f);

        run.Frames(8);
        Assert.DoesNotContain(canvas.Children, c => c.Name == "Quan");
    }
}
