namespace Cinderwake.Game;

/// <summary>A kind's trick: a second body whose hits tell on the health of another, whose controller answers for both.</summary>
public sealed class SharedHealth : Component
{
    /// <summary>The body whose health follows this one's.</summary>
    public required EnemyStats CommonEnemy;
}
