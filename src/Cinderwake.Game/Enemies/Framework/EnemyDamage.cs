namespace Cinderwake.Game;

/// <summary>One hit that an attack area or a missile can land on the hero. It scales itself before its first frame.</summary>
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

    /// <summary>It vanishes when it leaves the area around the view.</summary>
    public bool destrCamera;

    public Template? destroyEffect;

    /// <summary>Left behind where the ground ends it.</summary>
    public Template? explosiveEffect;

    public SoundClip? destroySound, damageSound;

    /// <summary>It has left its effect and sound behind; it has left its explosion.</summary>
    private bool ended, ex;

    private bool scaled;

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

    /// <summary>Applies the new game plus and the difficulty, once. Numbers written after it stand as they are.</summary>
    public void Scale()
    {
        if (scaled) return;
        scaled = true;
        damage *= Store.CycleFactor(damage_NG_Multiplier);
        DebuffDamage *= Store.CycleFactor(DebuffDamage_NG_Multiplier);
        minusArmor *= Store.CycleFactor(minusArmor_NG_Multiplier);

        damage = ByDifficulty(damage, hard: 135);
        DebuffChance = ByDifficulty(DebuffChance, hard: 135);
        DebuffDamage = ByDifficulty(DebuffDamage, hard: 135);
        DebuffTime = ByDifficulty(DebuffTime, hard: 120);
        minusArmor = ByDifficulty(minusArmor, hard: 115);
    }

    protected override void OnFirstFrame() => Scale();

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

    private float ByDifficulty(float value, float hard) => Store.Scaled(value, easy: 70, hard);
}
