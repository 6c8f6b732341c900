using Engine.Input;
using Engine.Scenes;
using Engine.Timing;
using Quendral.Level;

namespace Quendral.Menus;

/// <summary>The gameplay scene's loading cover: stays up 2 s, then shows the chosen level's panel.</summary>
[TakesPointer]
public sealed class LoadingPanel : Behaviour
{
    public const float CoverTime = 2f;

    private bool _shown;

    // Started on activation rather than in the start step, which comes a frame later.
    protected override void OnEnable()
    {
        if (_shown)
        {
            return;
        }

        _shown = true;
        StartRoutine(Cover());
    }

    private IEnumerator<Wait> Cover()
    {
        yield return Wait.ForSeconds(CoverTime);
        UIGameManager.Instance?.LoadLevel();
        SceneObject.SetActive(false);
    }
}
