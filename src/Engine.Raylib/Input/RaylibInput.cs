using Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Input;

/// <summary>The mouse is the finger and Escape is the back key.</summary>
internal sealed class RaylibInput(ViewportTracker viewport) : IInputSource
{
    public PointerSample ReadPointer()
    {
        viewport.Refresh();
        return new PointerSample(viewport.Current.ToReference(Rl.GetMousePosition()), Rl.IsMouseButtonDown(MouseButton.Left));
    }

    public bool BackPressed() => Rl.IsKeyPressed(KeyboardKey.Escape);
}
