using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>Passes on what the keyboard, the pads and the pointer did during the last frame.</summary>
internal sealed class Devices
{
    private const int Pads = 4;
    private const float StickThreshold = 0.5f;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount], wasDown = new bool[KeyCount], struck = new bool[KeyCount];
    private readonly PointerButton button = new();

    /// <summary>Alt+Enter was pressed during the last frame.</summary>
    public bool FullScreenAsked { get; private set; }

    public void Feed(Input input, Viewport viewport)
    {
        down.CopyTo(wasDown, 0);
        Array.Clear(down);
        Array.Clear(struck);
        var alt = ReadKeyboard();
        ReadPointer(input, viewport);
        for (var pad = 0; pad < Pads; pad++) ReadPad(pad);

        FullScreenAsked = alt && struck[(int)Key.Enter];
        if (!Raylib.IsWindowFocused()) Array.Clear(down);
        for (var key = 0; key < KeyCount; key++)
        {
            // Whatever is pressed along with Alt is meant for the window, not for the game.
            if (!alt && (struck[key] || (down[key] && !wasDown[key]))) PressAnew(input, (Key)key);
            if (!down[key]) input.Release((Key)key);
        }
    }

    private static void PressAnew(Input input, Key key)
    {
        input.Release(key);
        input.Press(key);
    }

    /// <returns>Whether Alt is down, or was at some time in the frame.</returns>
    private bool ReadKeyboard()
    {
        foreach (var (from, to) in KeyMap.Keyboard) down[(int)to] |= Raylib.IsKeyDown(from);
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

        // Only the queue knows of a tap that began and ended within the frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            alt |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            foreach (var (from, to) in KeyMap.Keyboard) struck[(int)to] |= from == pressed;
        }

        return alt;
    }

    private void ReadPointer(Input input, Viewport viewport)
    {
        input.Pointer = viewport.ToCanvas(Raylib.GetMousePosition());
        input.Wheel += Raylib.GetMouseWheelMoveV().Y;
        var (held, letGo) = button.Read();
        down[(int)Key.Pointer] = held;
        struck[(int)Key.Pointer] = letGo && !wasDown[(int)Key.Pointer];
    }

    private void ReadPad(int pad)
    {
        if (!Raylib.IsGamepadAvailable(pad)) return;
        foreach (var (from, to) in KeyMap.Pad) down[(int)to] |= Raylib.IsGamepadButtonDown(pad, from);
        var x = Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX);
        var y = Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY);
        down[(int)Key.PadLeft] |= x < -StickThreshold;
        down[(int)Key.PadRight] |= x > StickThreshold;
        down[(int)Key.PadUp] |= y < -StickThreshold;
        down[(int)Key.PadDown] |= y > StickThreshold;
    }
}
