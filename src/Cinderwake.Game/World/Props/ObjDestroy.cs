/*
 * Destroys its node once enough switched-on time has passed; Keep must run before Reset, which
 * otherwise restores a time of 0 and a stopped timer.
 */
namespace Cinderwake.Game;

/// <summary>Ends its object after a time.</summary>
public sealed class ObjDestroy : Component, IReusable
{
    public float timeToDestroy;
    public bool TimerOn = true;

    private float timer;
    private (float Time, bool On) built;

    public void Keep() => built = (timeToDestroy, TimerOn);

    public void Reset() => (timeToDestroy, TimerOn, timer) = (built.Time, built.On, 0);

    protected override void OnFrame()
    {
        // While TimerOn is false the short-circuit skips Lap, so the count pauses and later
        // resumes.
        if (TimerOn && Timers.Lap(ref timer, Delta, timeToDestroy)) Node.Destroy();
    }
}
