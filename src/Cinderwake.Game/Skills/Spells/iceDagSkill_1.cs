namespace Cinderwake.Game;

/// <summary>Drops a row of thorns, pointing down, along its way.</summary>
public sealed class iceDagSkill_1 : SpellSpawner
{
    public required Template thorn;
    public int maxNumber;

    /// <summary>It does not end by itself.</summary>
    public bool noDestr;

    protected override bool CanSpawn => Waves < maxNumber;

    protected override bool IsSpent => !noDestr && Age >= 2;

    protected override void SpawnWave() => Make(thorn, Node.Position, Downward);
}
