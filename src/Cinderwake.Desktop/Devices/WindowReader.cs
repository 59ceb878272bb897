using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>Reads the devices through the window library, once a frame, and sees that each pad plugged in is understood.</summary>
internal sealed class WindowReader
{
    private readonly DeviceReading reading = new();
    private readonly PointerButton button = new();
    private readonly PadFitter fitter = new(() => LibraryPads.Entries, entries => Raylib.SetGamepadMappings(entries));
    private readonly bool[] padsPlugged = new bool[DeviceReading.Pads];
    private bool pointerWasHeld;

    /// <summary>The pads, plugged in at some time, whose buttons the game does not know.</summary>
    public IReadOnlyList<string> UnfitPads => fitter.Unfit;

    /// <summary>Names the pads that have just been found to fit no layout, each once.</summary>
    public event Action<string>? UnfitPadFound;

    public DeviceReading Read(Input input, Viewport viewport)
    {
        reading.Clear();
        ReadKeyboard();
        ReadPointer(input, viewport);
        FitNewPads();
        for (var pad = 0; pad < DeviceReading.Pads; pad++) ReadPad(pad);
        reading.Focused = Raylib.IsWindowFocused();
        return reading;
    }

    private void ReadKeyboard()
    {
        foreach (var (from, to) in KeyMap.Keyboard) reading.Down[(int)to] |= Raylib.IsKeyDown(from);
        reading.AltDown = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

        // Only the queue knows of a tap that began and ended within the frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            reading.AltStruck |= pressed is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            foreach (var (from, to) in KeyMap.Keyboard)
            {
                if (from == pressed) reading.Strikes[(int)to]++;
            }
        }
    }

    private void ReadPointer(Input input, Viewport viewport)
    {
        input.Pointer = viewport.ToCanvas(Raylib.GetMousePosition());
        input.Wheel += Raylib.GetMouseWheelMoveV().Y;
        var (held, letGo) = button.Read();
        reading.Down[(int)Key.Pointer] = held;
        reading.Strikes[(int)Key.Pointer] = letGo && !pointerWasHeld ? 1 : 0;
        pointerWasHeld = held;
    }

    /// <summary>Looks at the system's pads whenever one is plugged in or out: that is rare, and the look takes a moment.</summary>
    private void FitNewPads()
    {
        var changed = false;
        for (var pad = 0; pad < DeviceReading.Pads; pad++)
        {
            var plugged = Raylib.IsGamepadAvailable(pad);
            changed |= plugged != padsPlugged[pad];
            padsPlugged[pad] = plugged;
        }

        if (!changed) return;
        foreach (var name in fitter.Look(SystemPads.Scan())) UnfitPadFound?.Invoke(name);
    }

    private void ReadPad(int pad)
    {
        if (!Raylib.IsGamepadAvailable(pad)) return;
        var state = reading.Pad[pad];
        state.Present = true;
        foreach (var (from, to) in KeyMap.Pad)
        {
            if (Raylib.IsGamepadButtonDown(pad, from)) state.Buttons.Add(to);
        }

        state.Stick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
    }
}
