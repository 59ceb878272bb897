namespace Cinderwake.Game;

/// <summary>Timers are plain seconds in a field of their owner.</summary>
public static class Timers
{
    /// <summary>Counts on, and at the mark starts again from 0 and says so.</summary>
    public static bool Lap(ref float timer, float delta, float mark)
    {
        timer += delta;
        if (timer < mark) return false;
        timer = 0;
        return true;
    }
}
