using System.Numerics;
using Engine.Scenes;

namespace Engine.Input;

/// <summary>The pointer event being delivered. One instance is reused for every event; read it, do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 Delta { get; internal set; }

    /// <summary>The topmost object under the pointer at this moment (by the hit test), if any.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that received the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    public bool Dragging { get; internal set; }
}
