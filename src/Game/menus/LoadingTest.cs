using Engine.Scenes;
using Engine.Timing;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>A stand-alone loader: a frame after it starts, loads the other of the menu and gameplay scenes in the background and keeps the load.</summary>
public sealed class LoadingTest : Behaviour
{
    public SceneLoad? Pending { get; private set; }

    protected override void Start() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.NextFrame;
        var next = World.Scenes.Active.Name == Constant.StartGameScene ? Constant.QuendralScene : Constant.StartGameScene;
        Pending = World.Scenes.LoadInBackground(next);
    }
}
