namespace Cinderwake.Game;

/// <summary>The hero's caster of rune skills.</summary>
public sealed partial class HeroMagic : Component
{
    public required HeroController HC;

    /// <summary>The fire sword's cast, which several enemies borrow for theirs.</summary>
    public SoundClip? FireSword_1_Sound;

    /// <summary>Cancels a cast. What it has already made stays.</summary>
    public void OffMagic() => HC.UseMagic = false;
}
