using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>Marks the language button of the language the game speaks now.</summary>
public sealed class LanguageMark : Engine.Scenes.Behaviour
{
    private static readonly Engine.Graphics.Color Current = new(1f, 0.85f, 0.45f, 1f);

    /// <summary>The language buttons in language order: CN, CT, EN, JP, KR.</summary>
    public Image?[] buttons = [];

    protected override void OnEnable()
    {
        var language = LocalizationManager.Instance?.LanguageIndex ?? LanguageRule.Current(World.Preferences, World.Platform.SystemLanguage, out _);
        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] is { } image)
            {
                image.Color = i == language ? Current : Engine.Graphics.Color.White;
            }
        }
    }
}
