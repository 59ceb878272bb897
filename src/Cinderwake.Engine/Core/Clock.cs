namespace Cinderwake.Engine;

/// <summary>Game time, which a pause stops, and real time, which it does not. Both are counted in ticks, never read from the wall.</summary>
public sealed class Clock
{
    public const float TickLength = 1f / 60;

    /// <summary>0 pauses, 1 runs. A change shows in <see cref="Delta"/> from the next tick.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsPaused => TimeScale <= 0;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long Ticks { get; private set; }

    internal void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = seconds * TimeScale;
        RealTime += RealDelta;
        Time += Delta;
        Ticks++;
    }
}
