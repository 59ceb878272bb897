namespace Cinderwake.Game;

// What the whole game borrows from the hero: the sound output with its bank of clips, floating texts, and the room.
public sealed partial class HeroController
{
    public SoundClip? rollSound, JumpSound, kickDownSound, kickDownLanding, HighJumpSound, landing, waterSplash, tpSound;
    public SoundClip? levelUp, helpSound, equipTake, lootFullItem, plusStats;
    public SoundClip? DamageTaken_1, DamageTaken_2, DamageTaken_3, Blood, TINKLE, Bleeding, minusArmor, iceBoulderDestroy, iceShakeSound;
    public SoundClip? PunchSlash, SwordSlash, HammerSlash, DaggerSlash, SpearSlash, PistolShot, runeExtractorShot;
    public SoundClip? PunchDamage, SwordDamage, HammerDamage, DaggerDamage, SpearDamage;
    public SoundClip? FireDamage, IceDamage, LightningDamage, EarthDamage, BloodDamage, LaserDamage;
    public SoundClip? CyclePoison, CycleBleeding, CycleBurning;

    public required Template DamageText, PoisonText, BurningText, IceText, LightningText, LaserText, EarthText;
    public required Template PlusDamageText, PlusRuneText, PlusPhysArmText, PlusMagArmText;

    /// <summary>Plain damage to the hero floats in this colour, or it would pass for a hit of his own.</summary>
    public Colour woundColour;

    /// <summary>Holds floating texts, health bars and markers, which outlive the room.</summary>
    public Node worldCanvas = new("world-canvas");

    /// <summary>The way out for every sound effect, so that one setting silences them all.</summary>
    public void play(SoundClip? clip)
    {
        if (Store.GetInt(Keys.Sound) == 1) HS.play(clip);
    }

    /// <summary>The sound of a teleport.</summary>
    [ClipEvent]
    public void TPsound() => play(tpSound);

    /// <summary>Makes an object that goes away with the present room. Without a rotation it keeps the template's own.</summary>
    public Node SpawnInRoom(Template template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, position, rotation, HS.RoomHolder);

    public FloatingText ShowText(Template template, string text, Vector3 position)
    {
        var floating = Spawn(template, position, Quaternion.Identity, worldCanvas).Get<FloatingText>();
        floating.Text = text;
        return floating;
    }

    /// <summary>Floats an amount of lost health, like -12.</summary>
    public FloatingText ShowLoss(Template template, float amount, Vector3 position)
    {
        var floating = ShowText(template, "", position);
        floating.Loss = amount;
        return floating;
    }

    /// <summary>Floats health that the hero himself has lost.</summary>
    public void ShowWound(Template template, float amount)
    {
        var floating = ShowLoss(template, amount, HS.centerHero.Position);
        if (template == DamageText) floating.colour = woundColour;
    }
}
