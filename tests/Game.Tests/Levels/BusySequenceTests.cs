/*
 * Starts one scripted sequence in a freshly opened level, lets its first frames pass and requires
 * the following thirty to allocate zero bytes on the test thread. The sequence name picks both the
 * level to open and the action that sets the script going.
 */
using Quendral.Scripts.Characters;
using Quendral.Scripts.Objects;
using Quendral.Tests.Level;

namespace Quendral.Tests.Levels;

/// <summary>The busiest stretches of the river, the mirror room and the last room allocate nothing per frame.</summary>
public sealed class BusySequenceTests
{
    public static TheoryData<string> Sequences => new() { "walk over the stakes", "the god rising", "the hand from the mirror", "the set sliding aside" };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void A_running_sequence_allocates_nothing_per_frame(string sequence)
    {
        // The lambdas look their objects up only when start runs, which has to be after
        // LevelRun.Open. The last name has no arm of its own, so a name added to Sequences without
        // one would run Btn in level 24.
        var (levelNumber, start) = sequence switch
        {
            "walk over the stakes" => (6, (Action)(() => Behaviour<Beer>("HaoZhuang").Action())),
            "the god rising" => (6, () =>
            {
                LevelRun.Controller.OpenObj("HeBo");
                Behaviour<HeBo>("HeBoArea").ShowHeBo();
            }
            ),
            "the hand from the mirror" => (22, () => Behaviour<Jing>("Jing").ActionS22()),
            _ => (24, () => Behaviour<Btn>("Btn").ActionS24()),
        };
        using var level = LevelRun.Open(levelNumber);
        start();

        // Past the sequence's first step; well before its next one.
        level.Run.Frames(8);
        var before = GC.GetAllocatedBytesForCurrentThread();
        level.Run.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static T Behaviour<T>(string name)
        where T : class => LevelRun.Controller.GetObj(name)!.GetBehaviour<T>()!;
}
