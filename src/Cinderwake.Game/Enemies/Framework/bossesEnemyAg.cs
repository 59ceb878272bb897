namespace Cinderwake.Game;

/// <summary>Wakes an escort at a moment that a clip chooses.</summary>
public sealed class bossesEnemyAg : Component
{
    public Enemy[] enemies = [];

    [ClipEvent]
    public void animAgr()
    {
        foreach (var enemy in enemies) enemy.OrNone()?.AGR();
    }
}
