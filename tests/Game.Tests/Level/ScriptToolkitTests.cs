using Engine.UI;
using Quendral.Level;

namespace Quendral.Tests.Level;

/// <summary>The pieces level scripts speak and sound through.</summary>
public sealed class ScriptToolkitTests
{
    private sealed class ListeningProp : Prop
    {
        public int Overs { get; private set; }

        public override void SoundOver() => Overs++;
    }

    [Fact]
    public void The_gameplay_scene_carries_the_speech_overlay_and_a_script_speaks_through_it()
    {
        using var level = LevelRun.Open(5);
        var hud = HUD.GetInstance();
        Assert.NotNull(hud);

        hud.ShowSpeak("XiaoZi", "快跑");
        level.Run.Frames(10);

        Assert.Equal("快跑", hud.GetBehaviour<Label>()!.Text);
        Assert.True(level.World.Find("DescPanel") is not null);
        Assert.True(level.World.Find("SpeakerIcon") is not null);
        Assert.Empty(level.Run.Warnings);
    }

    [Fact]
    public void Play_sound_calls_sound_over_once_on_the_first_frame_the_channel_is_quiet()
    {
        using var world = new LevelWorld();
        var prop = world.Load("S", s => s.CreateObject("Bell")).Roots[0].AddBehaviour<ListeningProp>();

        var routine = prop.PlaySound();
        Assert.True(prop.IsPlayingSound);
        Assert.Equal(0, prop.Overs);
        world.Step(3);

        Assert.Equal(1, prop.Overs);
        Assert.False(prop.IsPlayingSound);
        Assert.False(routine.IsRunning);
    }
}
