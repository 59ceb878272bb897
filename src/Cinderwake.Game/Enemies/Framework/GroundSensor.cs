namespace Cinderwake.Game;

/// <summary>A small area at an enemy's feet that tells it whether it stands on the ground.</summary>
public sealed class GroundSensor : Component
{
    public required Combatant enemy;

    protected override void OnCreate() => enemy.OnGround = false;

    protected override void OnStay(Collider other)
    {
        if (other.Tag == Tags.Ground) enemy.OnGround = true;
    }

    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.Ground) enemy.OnGround = false;
    }
}
