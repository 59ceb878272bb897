namespace Cinderwake.Game;

/// <summary>The sounds and floating texts that every enemy and boss shares: those of the hits that it takes and of its blood.</summary>
public sealed class EnemyEffects : Component
{
    public SoundClip? Blood, TINKLE, Bleeding, minusArmor;
    public SoundClip? PunchDamage, SwordDamage, HammerDamage, DaggerDamage, SpearDamage;
    public SoundClip? FireDamage, IceDamage, LightningDamage, EarthDamage, BloodDamage, LaserDamage;

    public required Template DamageText, PoisonText, BurningText, IceText, LightningText, LaserText, EarthText;
}
