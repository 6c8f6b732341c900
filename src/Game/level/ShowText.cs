using Engine.Scenes;
using Engine.UI;

namespace Quendral.Level;

/// <summary>A small demonstration of the message bus: a "ShowText" message toggles a label saying "我不好".</summary>
public sealed class ShowText : Behaviour
{
    public Label? content;

    public void Show()
    {
    }

    public void ShowText2()
    {
    }
}
