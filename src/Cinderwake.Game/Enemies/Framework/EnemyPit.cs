namespace Cinderwake.Game;

/// <summary>The depth of a pit, which kills any ordinary enemy that falls into it.</summary>
public sealed class EnemyPit : Component
{
    protected override void OnEnter(Collider other) => other.Node.Find<Enemy>()?.Perish();
}
