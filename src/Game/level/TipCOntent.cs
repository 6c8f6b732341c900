/*
 * Gives other scripts one call to set the hint label's text; without a label, ChangeText does
 * nothing.
 */
using Engine.Input;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Level;

/// <summary>Holds the hint panel's text.</summary>
[TakesPointer]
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
