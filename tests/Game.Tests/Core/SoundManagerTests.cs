/*
 * Checks the three channels of SoundManager (bgm, bgm2 and effect) inside a headless game. The
 * saved switches act on volume and not on playback, a new clip replaces the one on its channel,
 * and clips are found through SoundRegister. Each test starts its own run, so the managers behind
 * the static Instance properties belong to that run.
 */
using Engine.Diagnostics;
using Quendral.Core;

namespace Quendral.Tests.Core;

public sealed class SoundManagerTests
{
    /// <summary>
    /// The bgm switch governs both music channels: (0, 1) gives 0 for bgm and bgm2 and 0.6 for
    /// effect.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.5f, 0.6f)]
    [InlineData(0, 1, 0f, 0.6f)]
    [InlineData(1, 0, 0.5f, 0f)]
    [InlineData(0, 0, 0f, 0f)]
    public void The_saved_switches_set_the_volumes_at_start(int bgm, int effect, float music, float effects)
    {
        using var run = GameRun.Start(seed: prefs =>
        {
            prefs.SetInt(Constant.Bgm, bgm);
            prefs.SetInt(Constant.Effect, effect);
        });
        var sound = SoundManager.Instance!;

        Assert.Equal((music, music, effects), (sound.bgm.Volume, sound.bgm2.Volume, sound.effect.Volume));
    }

    [Fact]
    public void Music_started_while_off_goes_on_silently_and_is_heard_mid_clip_when_switched_on()
    {
        using var run = GameRun.Start(seed: prefs => prefs.SetInt(Constant.Bgm, 0));
        var music = SoundManager.Instance!.bgm;
        Assert.True(music.IsPlaying);
        // Thirty frames are half a second, so music that kept running silently stands past 0.4 s,
        // while a restarted clip would be near 0.
        run.Frames(30);

        GameManager.Instance!.OnBgmBtn();

        Assert.Equal(SoundManager.MusicVolume, music.Volume);
        Assert.True(music.IsPlaying && music.Time > 0.4f, "the music was started again");
    }

    [Fact]
    public void The_ending_music_replaces_the_loop_plays_once_and_a_repeat_starts_it_from_the_beginning()
    {
        using var run = GameRun.Start();
        var sound = SoundManager.Instance!;
        var jingle = SoundRegister.Instance!.GetClip(SoundType.GameOver)!;
        Assert.True(sound.bgm.Loop);

        sound.PlayBgm(SoundType.GameOver, false);
        run.Frames(10);
        // The same clip is already ten frames in, so a Time of 0 below proves that the repeat
        // rewinds it.
        sound.PlayBgm(SoundType.GameOver, false);

        Assert.Equal((jingle, true, false, 0f), (sound.bgm.Clip, sound.bgm.IsPlaying, sound.bgm.Loop, sound.bgm.Time));
        // Runs the clip's length in frames plus five spare; a looping channel would still be
        // playing then.
        run.Frames((int)(jingle.Length * 60) + 5);
        Assert.False(sound.bgm.IsPlaying);
    }

    [Fact]
    public void A_new_effect_cuts_off_the_one_still_playing()
    {
        using var run = GameRun.Start();
        var sound = SoundManager.Instance!;

        sound.PlayEffect(SoundType.KaiQiang);
        run.Frames(2);
        sound.PlayEffect(SoundType.DaoDi);

        Assert.Equal((SoundRegister.Instance!.GetClip(SoundType.DaoDi), 0f), (sound.effect.Clip, sound.effect.Time));
    }

    [Fact]
    public void A_type_without_a_register_entry_is_silence_and_no_error()
    {
        using var run = GameRun.Start();
        // Without its entry the lookup gives null, and the channel has to end up with no clip and
        // stopped.
        SoundRegister.Instance!.soundList.RemoveAll(d => d.soundType == SoundType.HeLiu);
        var ambience = SoundManager.Instance!.bgm2;

        SoundManager.Instance.PlayBgm2(SoundType.HeLiu, true);
        run.Frames(2);

        Assert.Null(SoundRegister.Instance.GetClip(SoundType.HeLiu));
        Assert.Equal((null, false), (ambience.Clip, ambience.IsPlaying));
        Assert.DoesNotContain(run.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Without_a_register_nothing_is_played()
    {
        using var run = GameRun.Start();
        SoundRegister.Instance!.SceneObject.Destroy();
        run.Frames(1);
        var sound = SoundManager.Instance!;
        // Remembers the clips in place, because without a register the calls below must leave them
        // as they are.
        var (music, effect) = (sound.bgm.Clip, sound.effect.Clip);

        sound.PlayBgm(SoundType.GameOver, false);
        sound.PlayEffect(SoundType.KaiQiang);
        sound.PlayBgm2(SoundType.HeLiu, true);

        Assert.Equal((music, effect, null), (sound.bgm.Clip, sound.effect.Clip, sound.bgm2.Clip));
    }
}
