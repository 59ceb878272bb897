namespace Cinderwake.Game;

/// <summary>An area at the foot of a ledge that throws a chasing enemy up onto it.</summary>
public sealed class EnemyJump : Component
{
    /// <summary>The upward speed given.</summary>
    public float jump;

    protected override void OnStay(Collider other)
    {
        if (other.Node.Find<Enemy>() is { agr: true, WantsToHop: true } enemy) enemy.Hop(jump);
    }
}
