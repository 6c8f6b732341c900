/*
 * Plays a level with seeded random taps and drags until it ends or the frame budget is spent, then
 * waits for running scripts to finish. Input must then be on or an ending recorded, and the log
 * must hold no errors. The seed makes a failing case repeatable.
 */
using System.Numerics;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

/// <summary>
/// Random taps and drags with the levels' own items in the bar: whatever a script froze, it
/// either gives input back or ends the level.
/// </summary>
public sealed class Level12To21RandomPlayTests
{
    /// <summary>
    /// Forty seconds of play, 2400 frames, followed by twelve seconds in which a sequence begun by
    /// the last action can complete.
    /// </summary>
    private const int ActionFrames = 40 * 60;
    private const int SettleFrames = 12 * 60;

    public static TheoryData<int, int[], int> Runs => new()
    {
        { 12, [108, 107, 128], 1 },
        { 12, [108, 107, 128], 2 },
        { 19, [141, 142, 143, 144, 128], 1 },
        { 19, [141, 142, 143, 144, 128], 2 },
        { 20, [109, 145, 146, 152], 1 },
        { 20, [109, 145, 146, 152], 2 },
        { 21, [147, 148, 149, 128], 1 },
        { 21, [147, 148, 149, 128], 2 },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Input_is_never_left_locked_without_an_ending(int levelNumber, int[] items, int seed)
    {
        using var level = LevelRun.Open(levelNumber);
        foreach (var id in items)
        {
            level.Give(id);
        }

        var random = new Random(seed);
        var frames = 0;
        while (frames < ActionFrames && LevelRun.Controller.EndingThisVisit is null)
        {
            var to = new Vector2(random.Next(0, 1080), random.Next(160, 1640));
            // The slots are read anew on each pass because play can empty or fill them. With an
            // empty bar no coin is tossed and the pass is a tap.
            var filled = LevelRun.Pack.itemGrids.Where(g => !g.isEmpty).ToArray();
            if (filled.Length > 0 && random.Next(2) == 0)
            {
                level.Drag(filled[random.Next(filled.Length)].GetItem()!.id, to);
                // The frames of a drag or a tap are added by hand, then the pause: a drag with a
                // pause of 20 adds 37 to the budget.
                frames += 17;
            }
            else
            {
                level.Tap(to);
                frames += 3;
            }

            var pause = random.Next(0, 40);
            level.Run.Frames(pause);
            frames += pause;
        }

        level.Run.Frames(SettleFrames);
        Assert.True(LevelRun.Controller.isGameStart || LevelRun.Controller.EndingThisVisit is not null, $"level {levelNumber} left input locked with no ending");
        Assert.DoesNotContain(level.Run.Lines, l => l.Level == Engine.Diagnostics.LogLevel.Error);
    }
}
