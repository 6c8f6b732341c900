using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>A long text (a hint, the how-to-play): its label follows the text size chosen in the settings.</summary>
public sealed class LongText : Behaviour
{
    private float _authoredSize;

    protected override void Awake() => _authoredSize = GetBehaviour<Label>()?.FontSize ?? 0;

    protected override void OnEnable() => Apply();

    public void Apply()
    {
        if (GetBehaviour<Label>() is { } label)
        {
            label.FontSize = _authoredSize * DesktopSettings.TextScale(World.Preferences);
        }
    }
}
