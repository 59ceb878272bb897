namespace Cinderwake.Game;

/// <summary>Carries the damage of a spell, a bullet or a kick-down to whatever it touches, flying the way it faces.</summary>
public sealed class SpellDamage : Component, ISpell
{
    public required HeroController hero;
    public float speed;
    public float damage;
    public DamageType damageType;
    public MissileType type;

    /// <summary>The tier of the skill that made it; elemental walls ask for one.</summary>
    public int SkillLevel;

    /// <summary>The hit is shown on the enemy, not where the carrier is.</summary>
    public bool damagePosition;

    /// <summary>Hits by the ice spear's rule instead of the plain one for ice.</summary>
    public bool SpearIce_1;

    public Template? DestroyEffect;
    public SoundClip? DestroySound, DamageSound;

    /// <summary>It vanishes when it leaves the area around the view.</summary>
    public bool destrMissile;

    public enum DamageType
    {
        Pure,
        Fire,
        Ice,
        Lightning,
        Poison,
        Earth,
        Blood,
        Laser,
        kickDown,
    }

    /// <summary>What uses the carrier up: nothing, ground or an enemy, or only one of the two.</summary>
    public enum MissileType
    {
        none,
        destroy,
        onlyGround,
        onlyEnemy,
    }

    /// <summary>It is ending with this frame, and hits nothing more.</summary>
    public bool destroyed { get; private set; }

    public void Empower(float damage, int level) => (this.damage, SkillLevel) = (damage, level);

    /// <summary>Ends the carrier with its effect and sound.</summary>
    public void destr()
    {
        if (destroyed) return;
        destroyed = true;
        if (DestroyEffect is not null) Spawn(DestroyEffect, Node.Position, Node.Rotation);
        hero.play(DestroySound);
        Node.Destroy();
    }

    protected override void OnStep() => Node.Advance(speed * Delta);

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Ground && type is MissileType.destroy or MissileType.onlyGround) destr();
    }

    protected override void OnExit(Collider other)
    {
        if (destrMissile && other.Tag == Tags.DestrMissiles) Node.Destroy();
    }
}
