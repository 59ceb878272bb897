namespace Cinderwake.Engine;

/// <summary>A key by its physical position on a US layout, a pad button, or the pointer's button.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, LeftShift,

    // Pad buttons 0 to 7, in that order.
    PadSouth, PadEast, PadWest, PadNorth, PadLeftBumper, PadRightBumper, PadBack, PadStart,
    PadLeftTrigger, PadRightTrigger,

    // The d-pad, or the stick past half way.
    PadLeft, PadRight, PadUp, PadDown,
    Pointer,
}
