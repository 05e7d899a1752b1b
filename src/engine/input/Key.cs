namespace Pellmoor.Engine.Input;

/// <summary>Keys by their position on a US keyboard, numbered as in the USB standard.</summary>
public enum Key
{
    A = 4, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Enter, Escape, Backspace, Tab, Space,
    Semicolon = 51, Comma = 54, Period, Slash,
    Right = 79, Left, Down, Up,
}

/// <summary>The keys of one player: four directions and an action.</summary>
public sealed record KeySet(Key Up, Key Left, Key Down, Key Right, Key Action)
{
    public static KeySet Wasd { get; } = new(Key.W, Key.A, Key.S, Key.D, Key.Space);
    public static KeySet Arrows { get; } = new(Key.Up, Key.Left, Key.Down, Key.Right, Key.Enter);

    internal Vector2 Direction => new Vector2(Held(Right) - Held(Left), Held(Up) - Held(Down)).Normalized();

    static int Held(Key key) => Keyboard.IsHeld(key) ? 1 : 0;
}
