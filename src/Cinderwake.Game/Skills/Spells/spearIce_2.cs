namespace Cinderwake.Game;

/// <summary>A rift that looses thorns the way it faces, each at a height of its own.</summary>
public sealed class spearIce_2 : SpellSpawner
{
    private const int HalfHeight = 9;

    public required Template thorn;

    protected override bool CanSpawn => Age <= 2;

    protected override bool IsSpent => Age >= 3;

    protected override void SpawnWave() => Make(thorn, Beside(0, Dice.Next(-HalfHeight, HalfHeight)), Node.Rotation);
}
