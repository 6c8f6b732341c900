using Engine.Input;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Input;

/// <summary>The mouse is the finger (its right button the secondary one) and Escape is the back key.</summary>
internal sealed class RaylibInput(ViewportTracker viewport) : IInputSource
{
    private static readonly (KeyboardKey Key, Keys As)[] Watched =
    [
        (KeyboardKey.Escape, Keys.Escape),
        (KeyboardKey.Enter, Keys.Enter),
        (KeyboardKey.KpEnter, Keys.Enter),
        (KeyboardKey.Tab, Keys.Tab),
        (KeyboardKey.LeftShift, Keys.Shift),
        (KeyboardKey.RightShift, Keys.Shift),
        (KeyboardKey.Space, Keys.Space),
        (KeyboardKey.H, Keys.H),
        (KeyboardKey.One, Keys.Digit1),
        (KeyboardKey.Two, Keys.Digit2),
        (KeyboardKey.Three, Keys.Digit3),
        (KeyboardKey.Four, Keys.Digit4),
        (KeyboardKey.Five, Keys.Digit5),
        (KeyboardKey.Six, Keys.Digit6),
        (KeyboardKey.Seven, Keys.Digit7),
        (KeyboardKey.Eight, Keys.Digit8),
        (KeyboardKey.Nine, Keys.Digit9),
    ];

    public PointerSample ReadPointer()
    {
        viewport.Refresh();
        return new PointerSample(viewport.Current.ToReference(Rl.GetMousePosition()), Rl.IsMouseButtonDown(MouseButton.Left))
        {
            SecondaryDown = Rl.IsMouseButtonDown(MouseButton.Right),
        };
    }

    public Keys ReadKeys()
    {
        var held = Keys.None;
        foreach (var (key, asKey) in Watched)
        {
            if (Rl.IsKeyDown(key))
                held |= asKey;
        }

        // Alt+Enter belongs to the window (full screen), not to the game.
        if (Rl.IsKeyDown(KeyboardKey.LeftAlt) || Rl.IsKeyDown(KeyboardKey.RightAlt))
            held &= ~Keys.Enter;
        return held;
    }
}
