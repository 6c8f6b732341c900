using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>The settings' text-size buttons for long texts: small, normal, large; the chosen one is marked.</summary>
public sealed class TextSizeChoice : Behaviour
{
    private static readonly Engine.Graphics.Color Chosen = new(1f, 0.85f, 0.45f, 1f);

    /// <summary>The buttons, smallest first.</summary>
    public Image?[] buttons = [];

    protected override void OnEnable() => Mark();

    public void Choose(int size)
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        World.Preferences.SetInt(DesktopSettings.TextSizeKey, Math.Clamp(size, 0, DesktopSettings.TextScales.Length - 1));
        Mark();
    }

    private void Mark()
    {
        var size = DesktopSettings.TextSize(World.Preferences);
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is { } image)
            {
                image.Color = i == size ? Chosen : Engine.Graphics.Color.White;
            }
        }
    }
}
