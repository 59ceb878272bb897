namespace Cinderwake.Game;

/// <summary>
/// A small area at an enemy's feet that tells it whether it stands on the ground, and splashes as the feet go into water or
/// come out of it. An enemy placed in the water makes no splash as the room starts: going in splashes only once the sensor
/// has been about for <see cref="ArmingTime"/>, coming out always does.
/// </summary>
public sealed class GroundSensor : Component
{
    public const float ArmingTime = 0.2f;

    public required Combatant enemy;
    public required Body body;

    private bool touching;
    private float armed;

    protected override void OnCreate() => enemy.OnGround = false;

    protected override void OnStep() => touching = false;

    protected override void OnStay(Collider other) => touching |= other.Tag == Tags.Ground;

    // Held up by the very corner of its body, which the narrower sensor misses, it stands all the same.
    protected override void OnEarlyFrame()
    {
        if (armed < ArmingTime) armed += Delta;
        enemy.OnGround = touching || body.IsResting;
    }

    protected override void OnEnter(Collider other)
    {
        if (armed >= ArmingTime) Splash(other);
    }

    protected override void OnExit(Collider other) => Splash(other);

    private void Splash(Collider other)
    {
        if (other.Tag == Tags.Swamp) other.Node.OrNone()?.Find<SwampWater>()?.Splash(Node.X, enemy.enStats.hero);
    }
}
