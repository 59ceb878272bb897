namespace Cinderwake.Engine;

/// <summary>A visual that plays from the moment that it becomes live.</summary>
public abstract class Effect : Visual, IReusable
{
    private double startedAt;
    private (bool RealTime, float Delay, Layer Layer, int Order) built;

    /// <summary>Plays on while the game is paused.</summary>
    public bool RealTime { get; set; }

    public override bool MovesWhilePaused => RealTime;

    /// <summary>Seconds before it shows.</summary>
    public float Delay { get; set; }

    /// <summary>Seconds since it began to show, at the newest tick.</summary>
    protected float Age => (float)(Now - startedAt) - Delay;

    /// <summary>Differs from one effect to the next, so that two of a kind do not move in step.</summary>
    protected int Seed { get; private set; }

    private double Now => RealTime ? Clock.RealTime : Clock.Time;

    protected float DrawnAge(in View view) => Age - ((1 - view.Progress) * (RealTime ? Clock.RealDelta : Delta));

    protected override void OnEnabled()
    {
        startedAt = Now;
        Seed = ((int)Clock.Ticks * 7919) + (int)(Node.X * 131) + (int)(Node.Y * 977);
    }

    public virtual void Keep() => built = (RealTime, Delay, Layer, Order);

    public virtual void Reset() => (RealTime, Delay, Layer, Order) = built;

    /// <summary>The colour at a share of the way through a list of evenly spaced ones.</summary>
    protected static Colour Along(Colour[] colours, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (colours.Length - 1);
        var index = (int)place;
        return Colour.Lerp(colours[index], colours[Math.Min(index + 1, colours.Length - 1)], place - index);
    }
}
