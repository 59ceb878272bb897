namespace Cinderwake.Game;

/// <summary>
/// One hit that an attack area or a missile can land on the hero. Its numbers are as authored for normal difficulty and the
/// first cycle; before its first frame it takes them up, scaled, as the hit <see cref="InForce"/>.
/// </summary>
public sealed class EnemyDamage : Component
{
    public required HeroController hero;
    public float damage;

    /// <summary>Armour lessens it; otherwise magic armour does.</summary>
    public bool physical = true;

    public float pushX, pushY;

    /// <summary>It reaches the hero even in a roll, a kick-down or a high jump.</summary>
    public bool damageOnRoll;

    /// <summary>It never hits a rolling hero.</summary>
    public bool NoRollDamage;

    /// <summary>It drains stamina too.</summary>
    public bool lightningDamage;

    public Debuff debuff;
    public float DebuffTime, DebuffChance, DebuffDamage;

    /// <summary>The armour that the hero loses while burning from this hit.</summary>
    public float minusArmor;

    public float damage_NG_Multiplier = 2, DebuffDamage_NG_Multiplier = 2, minusArmor_NG_Multiplier = 1.25f;

    public mt MissileType;

    /// <summary>The missile has flown through a hero whom a scene held, and can no longer hurt him.</summary>
    public bool PassedHeldHero { get; set; }

    /// <summary>It vanishes when it leaves the area around the view.</summary>
    public bool destrCamera;

    public Template? destroyEffect;

    /// <summary>Left behind where the ground ends it.</summary>
    public Template? explosiveEffect;

    public SoundClip? destroySound, damageSound;

    /// <summary>It has left its effect and sound behind; it has left its explosion.</summary>
    private bool ended, ex;

    private bool started;

    /// <summary>The hit as it lands: the authored numbers as the cycle and the difficulty leave them.</summary>
    public Hit InForce { get; private set; }

    public enum Debuff
    {
        None,
        Frozen,
        Poison,
        Bleeding,
        Burning,
    }

    /// <summary>What uses the area up: nothing, the ground or the hero, or only the hero.</summary>
    public enum mt
    {
        none,
        destroy,
        onlyHero,
    }

    /// <summary>Ends the missile with its effect and sound.</summary>
    public void destr()
    {
        if (ended) return;
        ended = true;
        if (destroyEffect is not null) Spawn(destroyEffect, Node.Position, Node.Rotation);
        hero.play(destroySound);
        Node.Destroy();
    }

    /// <summary>Gives the hit a debuff from now on, with numbers that stand as they are; the authored ones stay.</summary>
    public void Lend(Debuff kind, float time, float chance, float debuffDamage, float armourLoss)
    {
        TakeUp();
        InForce = InForce with
        {
            Debuff = kind,
            DebuffTime = time,
            DebuffChance = chance,
            DebuffDamage = debuffDamage,
            MinusArmor = armourLoss,
        };
    }

    protected override void OnFirstFrame() => TakeUp();

    protected override void OnEnter(Collider other)
    {
        if (MissileType != mt.destroy || other.Tag != Tags.Ground) return;
        destr();
        if (explosiveEffect is null || ex) return;
        ex = true;
        Service<RoomObjects>().Spawn(explosiveEffect, Node.Position, Node.Rotation);
    }

    protected override void OnExit(Collider other)
    {
        if (destrCamera && other.Tag == Tags.DestrMissiles) Node.Destroy();
    }

    /// <summary>Takes up the hit in force, scaled by the new game plus and the difficulty, once.</summary>
    private void TakeUp()
    {
        if (started) return;
        started = true;
        InForce = new Hit(
            Damage: ByDifficulty(damage * Store.CycleFactor(damage_NG_Multiplier), hard: 135),
            debuff,
            DebuffTime: ByDifficulty(DebuffTime, hard: 120),
            DebuffChance: ByDifficulty(DebuffChance, hard: 135),
            DebuffDamage: ByDifficulty(DebuffDamage * Store.CycleFactor(DebuffDamage_NG_Multiplier), hard: 135),
            MinusArmor: ByDifficulty(minusArmor * Store.CycleFactor(minusArmor_NG_Multiplier), hard: 115));
    }

    private float ByDifficulty(float value, float hard) => Store.Scaled(value, easy: 70, hard);

    /// <summary>The numbers of a hit as it lands.</summary>
    public readonly record struct Hit(
        float Damage, Debuff Debuff, float DebuffTime, float DebuffChance, float DebuffDamage, float MinusArmor);
}
