namespace Cinderwake.Game;

/// <summary>A thrown knife that becomes a trap where it lands.</summary>
public sealed class iceDagSkill_2 : SpellSeed
{
    public required Template iceTrap;
    public SoundClip? instSound;

    protected override void Sprout() => Plant(iceTrap, instSound);
}
