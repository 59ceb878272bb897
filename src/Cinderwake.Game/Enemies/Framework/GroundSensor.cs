namespace Cinderwake.Game;

/// <summary>A small area at an enemy's feet that tells it whether it stands on the ground.</summary>
public sealed class GroundSensor : Component
{
    public required Combatant enemy;
    public required Body body;

    private bool touching;

    protected override void OnCreate() => enemy.OnGround = false;

    protected override void OnStep() => touching = false;

    protected override void OnStay(Collider other) => touching |= other.Tag == Tags.Ground;

    // Held up by the very corner of its body, which the narrower sensor misses, it stands all the same.
    protected override void OnEarlyFrame() => enemy.OnGround = touching || body.IsResting;
}
