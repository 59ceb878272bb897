/*
 * Holds two fixed tables of pairs, from the window library's keys and pad buttons to the game's
 * own keys, with a helper that fills in stretches of neighbouring keys.
 */
using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>Which key or pad button stands for each of the game's keys. The window library names keys by their US position.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Two rows may share a target, as both Enter keys do, so a reader must count the game's key as
    /// held if either is down, not let the later row overwrite the earlier.
    /// </summary>
    public static readonly (KeyboardKey From, Key To)[] Keyboard =
    [
        .. Run(KeyboardKey.A, Key.A, Key.Z),
        .. Run(KeyboardKey.One, Key.Digit1, Key.Digit3),
        .. Run(KeyboardKey.Kp0, Key.Keypad0, Key.Keypad9),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.LeftShift, Key.LeftShift),
    ];

    /// <summary>
    /// Pad buttons get keys apart from the keyboard's: left on the pad is PadLeft, not Left.
    /// </summary>
    public static readonly (GamepadButton From, Key To)[] Pad =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth),
        (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest),
        (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftTrigger1, Key.PadLeftBumper),
        (GamepadButton.RightTrigger1, Key.PadRightBumper),
        (GamepadButton.MiddleLeft, Key.PadBack),
        (GamepadButton.MiddleRight, Key.PadStart),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger),
        (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.LeftFaceLeft, Key.PadLeft),
        (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftFaceUp, Key.PadUp),
        (GamepadButton.LeftFaceDown, Key.PadDown),
    ];

    /// <summary>
    /// Pairs by counting up from both starts, last included, so both enums must number the stretch
    /// without gaps and in the same order. Digit1 to Digit3 gives three pairs, the second being One
    /// + 1 with Digit1 + 1.
    /// </summary>
    private static IEnumerable<(KeyboardKey, Key)> Run(KeyboardKey start, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => (start + i, first + i));
}
