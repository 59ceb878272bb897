namespace Cinderwake.Game;

/// <summary>Ends its object after a time.</summary>
public sealed class ObjDestroy : Component
{
    public float timeToDestroy;
    public bool TimerOn = true;

    private float timer;

    protected override void OnFrame()
    {
        if (TimerOn && Timers.Lap(ref timer, Delta, timeToDestroy)) Node.Destroy();
    }
}
