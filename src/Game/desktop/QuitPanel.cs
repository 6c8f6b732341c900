using Engine.Input;
using Quendral.Core;

namespace Quendral.Desktop;

/// <summary>The start panel's question whether to close the game: quit closes the window, stay puts it away.</summary>
[TakesPointer]
public sealed class QuitPanel : Singleton1<QuitPanel>
{
    protected override void Start() => SceneObject.SetActive(false);

    public void Ask()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        SceneObject.SetActive(true);
    }

    public void Quit() => World.Platform.RequestQuit();

    public void Stay()
    {
        SoundManager.Instance?.PlayEffect(SoundType.CloseWindows);
        SceneObject.SetActive(false);
    }
}
