using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>A small demonstration of the message bus: a "ShowText" message toggles a label saying "我不好".</summary>
public sealed class ShowText : Behaviour
{
    public Label? content;

    private CallBack? _listener;

    // The listener is ShowText2: listening with Show, which broadcasts the same message, would recurse without end.
    protected override void Start()
    {
        _listener = ShowText2;
        MessaggeCenter.AddListener(MessageType.ShowText, _listener);
    }

    // The bus is static and outlives the scene: a listener left behind would reach a destroyed label.
    protected override void OnDestroy()
    {
        if (_listener is not null)
        {
            MessaggeCenter.RemoveListener(MessageType.ShowText, _listener);
        }
    }

    public void Show() => MessaggeCenter.Broadcast(MessageType.ShowText);

    public void ShowText2()
    {
        if (content is null)
        {
            return;
        }

        content.Text = "我不好";
        content.SceneObject.SetActive(!content.SceneObject.ActiveSelf);
    }
}
