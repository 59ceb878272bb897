namespace Cinderwake.Game;

/// <summary>A thrown seed that becomes a turret where it lands.</summary>
public sealed class iceTurMissile : SpellSeed
{
    public required Template IceTurret;
    public SoundClip? instSound;

    protected override void Sprout() => Plant(IceTurret, instSound);
}
