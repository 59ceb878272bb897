namespace Cinderwake.Game;

/// <summary>A travelling whirl that throws fireballs to the left and the right in turn.</summary>
public sealed class FireTyphoon : SpellSpawner
{
    public required Template fireball;

    protected override bool CanSpawn => Age <= 4;

    protected override bool IsSpent => Age >= 5.2f;

    protected override void SpawnWave() => Make(fireball, Node.Position, Rotations.Facing(left: Waves % 2 == 0, Dice.Next(-14, 16)));
}
