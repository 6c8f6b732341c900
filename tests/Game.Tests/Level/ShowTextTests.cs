/*
 * Checks how ShowText and the message centre work together: showing it broadcasts a message, and
 * its own listener writes the text and flips the label's active state. Both tests use the scene
 * built in the constructor.
 */
using Engine.UI;
using Quendral.Core;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class ShowTextTests : IDisposable
{
    private readonly LevelWorld _world = new();
    private Label _content = null!;
    private ShowText _showText = null!;

    public ShowTextTests() => _world.Load(LevelWorld.Gameplay, scene =>
    {
        _content = scene.CreateObject("Content").AddBehaviour<Label>();
        _showText = scene.CreateObject("Demo").AddBehaviour<ShowText>();
        _showText.content = _content;
    });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Show_broadcasts_once_and_each_message_toggles_the_label()
    {
        _world.Step();

        _showText.Show();
        Assert.Equal("我不好", _content.Text);
        Assert.False(_content.SceneObject.ActiveSelf);

        // A second message flips the label back on, which proves that Show sent exactly one: two
        // would have left it visible above.
        MessaggeCenter.Broadcast(MessageType.ShowText);
        Assert.True(_content.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_listener_goes_with_its_object()
    {
        _world.Step();
        var oldLabel = _content;
        _world.Load(LevelWorld.Gameplay, scene =>
        {
            _content = scene.CreateObject("Content").AddBehaviour<Label>();
            _showText = scene.CreateObject("Demo").AddBehaviour<ShowText>();
            _showText.content = _content;
        });
        _world.Step();

        MessaggeCenter.Broadcast(MessageType.ShowText);
        _world.Load(LevelWorld.Menu, _ => { });
        // This broadcast comes after the scene is gone. A listener left behind would switch the
        // label on again and fail the last assertion.
        MessaggeCenter.Broadcast(MessageType.ShowText);

        Assert.Equal("", oldLabel.Text);
        Assert.Equal("我不好", _content.Text);
        Assert.False(_content.SceneObject.ActiveSelf);
    }
}
