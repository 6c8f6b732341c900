using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>
/// A volume slider of the settings: pressing or dragging along its track sets the volume of its
/// channel (music or effects), which plays at once when the channel is switched on.
/// </summary>
public sealed class VolumeSlider : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler
{
    /// <summary>The preference it keeps: <see cref="DesktopSettings.MusicVolumeKey"/> or <see cref="DesktopSettings.EffectVolumeKey"/>.</summary>
    public string key = DesktopSettings.MusicVolumeKey;
    public SceneObject? knob;
    public SceneObject? fill;

    public float Value => DesktopSettings.Volume(World.Preferences, key);

    protected override void OnEnable() => Show();

    public void OnPointerDown(PointerEvent e) => SetFrom(e.Position);

    public void OnBeginDrag(PointerEvent e) => SetFrom(e.Position);

    public void OnDrag(PointerEvent e) => SetFrom(e.Position);

    /// <summary>Sets the volume from 0 to 1.</summary>
    public void Set(float volume)
    {
        if (SoundManager.Instance is { } sound)
        {
            sound.SetVolume(key, volume);
        }
        else
        {
            DesktopSettings.SetVolume(World.Preferences, key, volume);
        }

        Show();
    }

    private void SetFrom(Vector2 pointer)
    {
        if (Matrix3x2.Invert(SceneObject.WorldMatrix, out var inverse))
        {
            Set((Vector2.Transform(pointer, inverse).X / SceneObject.Size.X) + 0.5f);
        }
    }

    // In the track's own frame, so it holds while the panel grows open from scale 0.
    private void Show()
    {
        var width = SceneObject.Size.X;
        var value = Value;
        if (knob is not null)
        {
            knob.LocalPosition = new Vector2((value - 0.5f) * width, 0);
        }

        if (fill is not null)
        {
            fill.Size = new Vector2(value * width, fill.Size.Y);
            fill.LocalPosition = new Vector2((value - 1f) * width / 2, 0);
        }
    }
}
