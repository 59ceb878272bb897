/*
 * Sheds six thorns a wave through SpellSpawner's timer, and ends at age 3 whether or not its waves
 * are used up.
 */
namespace Cinderwake.Game;

/// <summary>A travelling whirl that throws fans of three thorns to both sides.</summary>
public sealed class TyphIce : SpellSpawner
{
    private const float Spacing = 1.5f, Spread = 11, ThornSpeed = 45;

    public required Template thorn;

    /// <summary>
    /// Waves counts from 0, so this allows seven waves.
    /// </summary>
    protected override bool CanSpawn => Waves <= 6;

    protected override bool IsSpent => Age >= 3;

    protected override void SpawnWave()
    {
        Fan(left: false);
        Fan(left: true);
    }

    private void Fan(bool left)
    {
        // Rises of 0, 1 and -1 give heights of 0, 1.5 and -1.5 and tilts of 0, 11 and -11 degrees.
        foreach (var rise in (ReadOnlySpan<int>)[0, 1, -1])
        {
            var made = Make(thorn, Beside(left ? -1 : 1, rise * Spacing), Rotations.Facing(left, rise * Spread));
            var carrier = made.Get<SpellDamage>();
            // Ground no longer ends the thorn.
            carrier.type = SpellDamage.MissileType.onlyEnemy;
            carrier.speed = ThornSpeed;
        }
    }
}
