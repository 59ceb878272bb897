namespace Cinderwake.Engine;

/// <summary>The player's hands as one tick sees them. The window, or a script, feeds it between ticks.</summary>
public sealed class Input
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private readonly bool[] held = new bool[KeyCount], pressed = new bool[KeyCount], released = new bool[KeyCount];

    /// <summary>Presses that came while the key's press of this tick still stood; each is the press of a later tick.</summary>
    private readonly int[] waiting = new int[KeyCount];

    /// <summary>On the 1280 × 720 canvas, from its top left corner.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Wheel notches during this tick; positive is away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The last press came from a pad, so prompts should name its buttons.</summary>
    public bool UsingPad { get; private set; }

    public static ReadOnlySpan<Key> LeftKeys => [Key.Left, Key.A, Key.PadLeft];

    public static ReadOnlySpan<Key> RightKeys => [Key.Right, Key.D, Key.PadRight];

    public static ReadOnlySpan<Key> UpKeys => [Key.Up, Key.W, Key.PadUp];

    public static ReadOnlySpan<Key> DownKeys => [Key.Down, Key.S, Key.PadDown];

    /// <summary>−1, 0 or 1; right is positive.</summary>
    public float Horizontal => Axis(LeftKeys, RightKeys);

    /// <summary>−1, 0 or 1; up is positive.</summary>
    public float Vertical => Axis(DownKeys, UpKeys);

    /// <summary>A key of either axis went down during this tick.</summary>
    public bool DirectionPressed => Pressed(LeftKeys) || Pressed(RightKeys) || Pressed(UpKeys) || Pressed(DownKeys);

    /// <summary>Each axis as the keys that went down during this tick alone give it, whatever else is still held.</summary>
    public (float Horizontal, float Vertical) FreshDirection => (PressedAxis(LeftKeys, RightKeys), PressedAxis(DownKeys, UpKeys));

    public bool Held(params ReadOnlySpan<Key> keys) => Any(held, keys);

    /// <summary>One of the keys went down during this tick, however briefly.</summary>
    public bool Pressed(params ReadOnlySpan<Key> keys) => Any(pressed, keys);

    public bool Released(params ReadOnlySpan<Key> keys) => Any(released, keys);

    /// <summary>Hides this tick's presses of the keys from whoever looks after the caller.</summary>
    public void Consume(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys) pressed[(int)key] = false;
    }

    /// <summary>Hands this tick's presses of the direction keys on to the next tick as well, for whoever could not take them yet.</summary>
    public void DeferDirections()
    {
        Defer(LeftKeys);
        Defer(RightKeys);
        Defer(UpKeys);
        Defer(DownKeys);

        void Defer(ReadOnlySpan<Key> keys)
        {
            foreach (var key in keys)
            {
                if (pressed[(int)key]) waiting[(int)key]++;
            }
        }
    }

    public void Press(Key key)
    {
        if (held[(int)key]) return;
        if (pressed[(int)key]) waiting[(int)key]++;
        held[(int)key] = pressed[(int)key] = true;
        UsingPad = key is >= Key.PadSouth and <= Key.PadDown;
    }

    public void Release(Key key)
    {
        if (!held[(int)key]) return;
        held[(int)key] = false;
        released[(int)key] = true;
    }

    /// <summary>A press and its release within one tick.</summary>
    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++) Release((Key)key);
    }

    internal void EndTick()
    {
        Array.Clear(released);
        for (var key = 0; key < KeyCount; key++)
        {
            pressed[key] = waiting[key] > 0;
            if (pressed[key]) waiting[key]--;
        }

        Wheel = 0;
    }

    // A tap shorter than a tick still counts for that tick.
    private float Axis(ReadOnlySpan<Key> negative, ReadOnlySpan<Key> positive) =>
        (Held(positive) || Pressed(positive) ? 1 : 0) - (Held(negative) || Pressed(negative) ? 1 : 0);

    private float PressedAxis(ReadOnlySpan<Key> negative, ReadOnlySpan<Key> positive) =>
        (Pressed(positive) ? 1 : 0) - (Pressed(negative) ? 1 : 0);

    private static bool Any(bool[] flags, ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            if (flags[(int)key]) return true;
        }

        return false;
    }
}
