namespace Cinderwake.Game;

/// <summary>The wait of one skill slot. Nothing but game time ends it.</summary>
public sealed class SlotCooldown
{
    private float duration;

    public bool IsRunning => Fill > 0;

    /// <summary>The share of the wait that is still ahead.</summary>
    public float Fill { get; private set; }

    public float SecondsLeft => Fill * duration;

    internal void Start(float seconds) => (duration, Fill) = (seconds, 1);

    internal void Advance(float delta)
    {
        if (IsRunning) Fill = Math.Max(Fill - (delta / duration), 0);
    }
}
