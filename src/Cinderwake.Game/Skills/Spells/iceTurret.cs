namespace Cinderwake.Game;

/// <summary>A turret that fires from both its muzzles at once.</summary>
public sealed class iceTurret : SpellSpawner
{
    public required Template missile;
    public required Node SpawnRight, SpawnLeft;

    protected override bool CanSpawn => Age - Delta <= 3;

    protected override bool IsSpent => Age >= 3.5f;

    protected override void SpawnWave()
    {
        Make(missile, SpawnRight.Position, SpawnRight.Rotation);
        Make(missile, SpawnLeft.Position, SpawnLeft.Rotation);
    }
}
