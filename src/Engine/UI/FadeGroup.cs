using Engine.Scenes;

namespace Engine.UI;

/// <summary>Fades an object and everything below it, and decides whether they take the pointer.</summary>
public sealed class FadeGroup : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons below do not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the hit test looks through this group to what lies behind it.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
