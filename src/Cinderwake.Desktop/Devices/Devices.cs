namespace Cinderwake.Desktop;

/// <summary>
/// Passes on what the keyboard, the pads and the pointer did during the last frame. Of several pads, the one that was used
/// last drives, so that two in reach never pull the hero both ways.
/// </summary>
public sealed class Devices
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount], wasDown = new bool[KeyCount];
    private readonly HashSet<Key>[] padWasDown = [.. Enumerable.Range(0, DeviceReading.Pads).Select(_ => new HashSet<Key>())];
    private readonly HashSet<Key> padDown = [];
    private bool altWasDown;

    /// <summary>The slot of the pad that drives, if any.</summary>
    public int? Driving { get; private set; }

    /// <summary>Alt+Enter was pressed during the last frame.</summary>
    public bool FullScreenAsked { get; private set; }

    /// <summary>Passes one frame's reading on to the game.</summary>
    public void Feed(Input input, DeviceReading reading)
    {
        down.CopyTo(wasDown, 0);
        Array.Copy(reading.Down, down, KeyCount);
        ReadPads(reading);

        // Whatever is pressed along with Alt is meant for the window, not for the game. An Alt let go in the very frame in
        // which Enter goes down still makes the chord, and that Enter then goes to the window alone.
        var alt = reading.AltDown || reading.AltStruck;
        FullScreenAsked = (alt || altWasDown) && reading.Strikes[(int)Key.Enter] > 0;
        altWasDown = reading.AltDown;
        if (!reading.Focused) Array.Clear(down);
        for (var key = 0; key < KeyCount; key++)
        {
            // Each stroke counts, even two within one frame: the game takes the second on its next tick.
            var strokes = Math.Max(reading.Strikes[key], down[key] && !wasDown[key] ? 1 : 0);
            if (alt || (FullScreenAsked && key == (int)Key.Enter)) strokes = 0;
            for (var stroke = 0; stroke < strokes; stroke++) PressAnew(input, (Key)key);
            if (!down[key]) input.Release((Key)key);
        }
    }

    private static void PressAnew(Input input, Key key)
    {
        input.Release(key);
        input.Press(key);
    }

    private void ReadPads(DeviceReading reading)
    {
        for (var slot = 0; slot < DeviceReading.Pads; slot++)
        {
            padDown.Clear();
            if (reading.Pad[slot] is { Present: true } pad)
            {
                padDown.UnionWith(pad.Buttons);
                if (Stick.Direction(pad.Stick) is { } direction) padDown.Add(direction);
            }

            if (!padDown.IsSubsetOf(padWasDown[slot])) Driving = slot;
            padWasDown[slot].Clear();
            padWasDown[slot].UnionWith(padDown);
        }

        // A pad that is unplugged hands over to one that is held.
        if (Driving is { } driving && !reading.Pad[driving].Present) Driving = null;
        Driving ??= Array.FindIndex(padWasDown, keys => keys.Count > 0) is >= 0 and var held ? held : null;
        if (Driving is { } slotDriving)
        {
            foreach (var key in padWasDown[slotDriving]) down[(int)key] = true;
        }
    }
}
