namespace Cinderwake.Game;

/// <summary>Keeps a health bar or a debuff marker over its enemy, and removes it when there is nothing left to show.</summary>
public sealed class barEnemy : Component
{
    /// <summary>The debuff that it marks; none for the health bar.</summary>
    public EnemyDebuff marks;

    public EnemyStats? enemy { get; internal set; }

    protected override void OnFrame()
    {
        if (enemy.OrNone() is not { IsAlive: true } alive || (marks != EnemyDebuff.None && alive.Debuff != marks))
            Node.Destroy();
        else
            Node.Position = (marks == EnemyDebuff.None ? alive.HealthBarPosition : alive.DebuffPosition).Position;
    }
}
