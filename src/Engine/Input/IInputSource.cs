namespace Engine.Input;

/// <summary>Where a frame's input comes from: the window's mouse and keys, or a play script.</summary>
public interface IInputSource
{
    PointerSample ReadPointer();

    /// <summary>True on the frame the back key (Escape on the desktop) went down.</summary>
    bool BackPressed();
}
