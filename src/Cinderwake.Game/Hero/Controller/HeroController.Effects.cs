namespace Cinderwake.Game;

// The hero's bank of clips, the way out for sound that the rules name, and the health that he is seen to lose.
public sealed partial class HeroController
{
    public SoundClip? rollSound, JumpSound, kickDownSound, kickDownLanding, HighJumpSound, landing, waterSplash, tpSound;
    public SoundClip? levelUp, helpSound, equipTake, lootFullItem, plusStats;
    public SoundClip? DamageTaken_1, DamageTaken_2, DamageTaken_3, Blood, TINKLE, Bleeding, minusArmor, iceBoulderDestroy, iceShakeSound;
    public SoundClip? PunchSlash, SwordSlash, HammerSlash, DaggerSlash, SpearSlash, PistolShot, runeExtractorShot;
    public SoundClip? PunchDamage;
    public SoundClip? CyclePoison, CycleBleeding, CycleBurning;

    public required Template DamageText, PoisonText, BurningText, IceText;
    public required Template PlusDamageText, PlusRuneText, PlusPhysArmText, PlusMagArmText;

    /// <summary>Plain damage to the hero floats in this colour, or it would pass for a hit of his own.</summary>
    public Colour woundColour;

    /// <summary>The way out for every sound effect, which the rules name; it goes by the scene's <see cref="SoundEffects"/>.</summary>
    public void play(SoundClip? clip) => Service<SoundEffects>().Play(clip);

    /// <summary>The sound of a teleport.</summary>
    [ClipEvent]
    public void TPsound() => play(tpSound);

    /// <summary>Floats health that the hero himself has lost.</summary>
    public void ShowWound(Template template, float amount)
    {
        var floating = Service<FloatingTexts>().ShowLoss(template, amount, HS.centerHero.Position);
        if (template == DamageText) floating.colour = woundColour;
    }
}
