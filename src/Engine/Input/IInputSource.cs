namespace Engine.Input;

/// <summary>Where a frame's input comes from: the window's mouse and keys, or a play script.</summary>
public interface IInputSource
{
    PointerSample ReadPointer();

    /// <summary>The keys held now (Escape is the back key on the desktop).</summary>
    Keys ReadKeys();
}
