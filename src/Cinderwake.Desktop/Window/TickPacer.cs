namespace Cinderwake.Desktop;

/// <summary>Turns the uneven time between frames into whole ticks.</summary>
public sealed class TickPacer
{
    /// <summary>After a stall, any time beyond this many ticks is let go.</summary>
    private const int MostTicks = 5;

    private double owed;

    /// <summary>How far the present moment is between the last tick and the next, from 0 to 1.</summary>
    public float Progress => (float)owed;

    public int TicksFor(double seconds)
    {
        owed += seconds / Clock.TickLength;
        var ticks = (int)owed;
        owed -= ticks;
        return Math.Min(ticks, MostTicks);
    }
}
