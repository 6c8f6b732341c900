using Engine.Scenes;
using Engine.UI;

namespace Quendral.Core;

/// <summary>Gives its label the text of <see cref="key"/> in the current language, once, when it wakes.</summary>
public sealed class LocalizationText : Behaviour
{
    public string key = "";

    protected override void Awake()
    {
        var label = GetBehaviour<Label>();
        if (label is null)
        {
            return;
        }

        var text = LocalizationManager.Instance?.GetValue(key);
        if (text is null)
        {
            World.Log.Warning($"no text for key '{key}' (label '{SceneObject.Name}')");
        }

        label.Text = text ?? "";
    }
}
