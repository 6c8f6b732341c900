using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Quendral.Core;

/// <summary>The tap ripple: fades out and grows to full size in 0.3 s, then removes itself.</summary>
public sealed class ClickQuan : Behaviour
{
    public const float Duration = 0.3f;

    protected override void Start()
    {
        GetBehaviour<Image>()?.DoFade(0, Duration);
        SceneObject.DoScale(1, Duration).OnComplete(SceneObject.Destroy);
    }
}
