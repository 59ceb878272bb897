namespace Cinderwake.Game;

/// <summary>An area that brings in a waiting enemy when the hero first enters, unless it was killed since the last save.</summary>
public sealed class EnemyActive : Component
{
    public required Node enemy;
    public required EnemyStats stats;

    /// <summary>Brings the enemy in whether it was killed or not.</summary>
    public bool noKey;

    /// <summary>The enemy has been brought in.</summary>
    private bool one;

    protected override void OnEnter(Collider other)
    {
        if (one || other.Tag != Tags.Hero) return;
        if (!noKey && stats.enemyKey is { } key && Store.Has(key)) return;
        enemy.Active = true;
        one = true;
    }
}
