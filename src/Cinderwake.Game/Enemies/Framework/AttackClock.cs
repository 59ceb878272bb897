namespace Cinderwake.Game;

/// <summary>The seconds since a move began, read against the marks of its timeline.</summary>
public sealed class AttackClock
{
    private float before;

    public float Time { get; private set; }

    /// <summary>The move has not run before this frame.</summary>
    public bool JustBegan => before <= 0;

    /// <summary>True in the one frame that crosses the mark.</summary>
    public bool Passed(double mark) => before < mark && Time >= mark;

    /// <summary>True in every frame from the mark on.</summary>
    public bool Reached(double mark) => Time >= mark;

    /// <summary>True if the clock stood at the mark or past it before this frame.</summary>
    public bool HadReached(double mark) => before >= mark;

    /// <summary>True in every frame between two marks, both included.</summary>
    public bool Within(double from, double to) => Time >= from && Time <= to;

    /// <summary>Skips ahead or back; the marks skipped over on the way ahead count as passed in this frame.</summary>
    public void JumpTo(float mark) => Time = mark;

    /// <summary>Takes back this frame's advance: the clock waits where it stood.</summary>
    public void Hold() => Time = before;

    internal void Advance(float seconds)
    {
        before = Time;
        Time += seconds;
    }

    internal void Reset() => before = Time = 0;
}
