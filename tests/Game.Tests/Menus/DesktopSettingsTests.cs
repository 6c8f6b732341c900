/*
 * Checks the volume sliders and the text size choice on the config panel, along with the values
 * they store. Volumes are kept as whole percentages and multiplied by the channel's own full
 * volume, while the sound switch is stored separately and mutes without losing the slider's value.
 * Text size is an index that scales the how-to-play labels when their panel is shown.
 */
using System.Numerics;
using Engine.Input;
using Engine.UI;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

public sealed class DesktopSettingsTests
{
    public static TheoryData<string, string, float> Sliders => new()
    {
        { "MusicSlider", DesktopSettings.MusicVolumeKey, SoundManager.MusicVolume },
        { "EffectSlider", DesktopSettings.EffectVolumeKey, SoundManager.EffectVolume },
    };

    [Theory]
    [MemberData(nameof(Sliders))]
    public void A_slider_scales_its_channel_keeps_the_switch_and_is_stored_under_its_own_key(string slider, string key, float full)
    {
        using var menu = MenuRun.Start();
        menu.Object("ConfigPanel").SetActive(true);
        menu.Run.Frames(1);
        var track = menu.Object(slider);
        var sound = SoundManager.Instance!;
        var channel = slider == "MusicSlider" ? sound.bgm : sound.effect;

        // Position is the track's centre, so a quarter of the width to its left is 25 percent: on
        // a track 400 wide, 100 from the left end.
        var quarter = track.Position + new Vector2(-track.Size.X / 4, 0);
        menu.Run.Host.Step(new PointerSample(quarter, true), false);
        menu.Run.Host.Step(new PointerSample(quarter, false), false);
        Assert.Equal(25, menu.World.Preferences.GetInt(key, -1));
        Assert.Equal(full * 0.25f, channel.Volume, 3);

        var panel = menu.Behaviour<ConfigPanel>("ConfigPanel");
        Toggle(panel, slider);
        Assert.Equal(0f, channel.Volume);
        // Moving the slider while the channel is switched off must not make it audible; the new
        // value is heard only after the switch goes back on.
        track.GetBehaviour<VolumeSlider>()!.Set(0.8f);
        Assert.Equal(0f, channel.Volume);
        Toggle(panel, slider);
        Assert.Equal(full * 0.8f, channel.Volume, 3);
        // Two toggles bring the switch back to on, stored as 1 and untouched by the slider.
        Assert.Equal(1, menu.World.Preferences.GetInt(slider == "MusicSlider" ? Constant.Bgm : Constant.Effect, -1));

        var knob = track.Children.Single(c => c.Name.EndsWith("Knob", StringComparison.Ordinal));
        // At 80 percent the knob stands 0.8 - 0.5 = 0.3 of the width to the right of the centre.
        Assert.Equal(track.Position.X + track.Size.X * 0.3f, knob.Position.X, 1);
    }

    [Fact]
    public void The_volume_survives_a_restart_and_a_stored_value_out_of_range_is_clamped()
    {
        using var run = GameRun.Start(seed: prefs =>
        {
            prefs.SetInt(DesktopSettings.MusicVolumeKey, 40);
            // 900 is cut to 100 percent, so the effect channel gets exactly its full volume, while
            // 40 gives 0.4 of the music's.
            prefs.SetInt(DesktopSettings.EffectVolumeKey, 900);
        });
        Assert.Equal(SoundManager.MusicVolume * 0.4f, SoundManager.Instance!.bgm.Volume, 3);
        Assert.Equal(SoundManager.EffectVolume, SoundManager.Instance.effect.Volume, 3);
    }

    /// <summary>
    /// Size 1 is the normal one in the middle and is left out, because its button serves as the
    /// unmarked one. The font becomes 36 * 0.85 = 30.6 or 36 * 1.2 = 43.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.85f)]
    [InlineData(2, 1.2f)]
    public void The_text_size_choice_scales_the_how_to_play_and_marks_the_chosen_button(int size, float scale)
    {
        using var menu = MenuRun.Start();
        menu.Object("ConfigPanel").SetActive(true);
        menu.Run.Frames(1);
        var choice = menu.Behaviour<TextSizeChoice>("TextSize");
        choice.Choose(size);

        menu.Object("PlayWayPanel").SetActive(true);
        menu.Run.Frames(1);
        Assert.Equal(36 * scale, menu.Behaviour<Label>("TapText").FontSize, 2);
        Assert.Equal(size, DesktopSettings.TextSize(menu.World.Preferences));
        Assert.NotEqual(Engine.Graphics.Color.White, choice.buttons[size]!.Color);
        Assert.Equal(Engine.Graphics.Color.White, choice.buttons[1]!.Color);

        // The panel is closed before the choice and reopened after it, so the label takes the new
        // size on being shown. Getting exactly 36 back shows that scales do not pile up on one
        // another.
        menu.Object("PlayWayPanel").SetActive(false);
        choice.Choose(DesktopSettings.NormalTextSize);
        menu.Object("PlayWayPanel").SetActive(true);
        Assert.Equal(36, menu.Behaviour<Label>("TapText").FontSize, 2);
    }

    /// <summary>
    /// Any name other than MusicSlider switches the effects, so the names must match those in
    /// Sliders.
    /// </summary>
    private static void Toggle(ConfigPanel panel, string slider)
    {
        if (slider == "MusicSlider")
        {
            panel.OnBgmBtn();
        }
        else
        {
            panel.OnEffectBtn();
        }
    }
}
