namespace Cinderwake.Desktop;

/// <summary>What the keyboard, the pointer and the pads held at the end of a frame, and what went down within it.</summary>
public sealed class DeviceReading
{
    public const int Pads = 4;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    /// <summary>The game's keys held on the keyboard, and the pointer's button.</summary>
    public bool[] Down { get; } = new bool[KeyCount];

    /// <summary>How many times each key went down during the frame, however briefly.</summary>
    public int[] Strikes { get; } = new int[KeyCount];

    /// <summary>Alt is held now.</summary>
    public bool AltDown { get; set; }

    /// <summary>Alt went down during the frame.</summary>
    public bool AltStruck { get; set; }

    public bool Focused { get; set; } = true;

    /// <summary>By slot.</summary>
    public PadReading[] Pad { get; } = [.. Enumerable.Range(0, Pads).Select(_ => new PadReading())];

    public void Clear()
    {
        Array.Clear(Down);
        Array.Clear(Strikes);
        AltDown = AltStruck = false;
        Focused = true;
        foreach (var pad in Pad) pad.Clear();
    }
}

/// <summary>One pad's buttons, as the game's keys, and its left stick.</summary>
public sealed class PadReading
{
    public bool Present { get; set; }

    public List<Key> Buttons { get; } = [];

    /// <summary>Right and down positive, each axis from −1 to 1.</summary>
    public Vector2 Stick { get; set; }

    public void Clear()
    {
        Present = false;
        Buttons.Clear();
        Stick = Vector2.Zero;
    }
}
