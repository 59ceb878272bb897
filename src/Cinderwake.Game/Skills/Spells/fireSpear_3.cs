/*
 * Drops two fireballs at random places across its width each spawnCycle until age 2, then lingers
 * to 3.1 without spawning.
 */
namespace Cinderwake.Game;

/// <summary>A cloud that rains fireballs in pairs.</summary>
public sealed class fireSpear_3 : SpellSpawner
{
    private const int HalfWidth = 18;

    public required Template fireball;

    protected override bool CanSpawn => Age <= 2;

    protected override bool IsSpent => Age >= 3.1f;

    protected override void SpawnWave()
    {
        for (var i = 0; i < 2; i++) Make(fireball, Beside(Dice.Next(-HalfWidth, HalfWidth), 0), Downward);
    }
}
