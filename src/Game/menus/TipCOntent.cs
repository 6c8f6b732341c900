using Engine.Scenes;
using Engine.UI;

namespace Quendral.Menus;

/// <summary>Holds the label a hint text is written into.</summary>
public sealed class TipCOntent : Behaviour
{
    public Label? text;

    public void ChangeText(string content)
    {
        if (text is not null)
        {
            text.Text = content;
        }
    }
}
