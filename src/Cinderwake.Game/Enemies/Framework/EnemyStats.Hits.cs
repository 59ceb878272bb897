using DamageType = Cinderwake.Game.SpellDamage.DamageType;

namespace Cinderwake.Game;

// The hit intake, and the damage of spells, bullets and kick-downs.
public sealed partial class EnemyStats
{
    private const float EasyDamage = 130, HardDamage = 65;

    /// <summary>What a kick-down deals however short its fall.</summary>
    private const float KickDownBase = 20;

    /// <summary>A kick-down can stagger only if it takes this percent of full health.</summary>
    private const float StaggeringShare = 20;

    /// <summary>What flies where a hit lands: blood, splinters, frost.</summary>
    public Template? splash;

    /// <summary>The last number of lost health of each kind that floats over the enemy.</summary>
    private readonly Dictionary<Template, FloatingText> losses = [];

    protected override void OnEnter(Collider other)
    {
        if (!IsAlive) return;
        if (other.Tag == Tags.Weapon) TakeSwing(other.Node);
        if (other.Tag == Tags.Missile) TakeMissile(other.Node.Get<SpellDamage>());
        if (IsAlive && other.Node.Find<FireSwordSkill_2>() is { hamLight_1: true } blade) blade.hamL_2();
    }

    private void TakeMissile(SpellDamage spell)
    {
        if (spell.damageType == DamageType.kickDown) kickDownDmg(hero.kickDownDamage);
        else if (!spell.destroyed) missileDamage(spell);
    }

    private void missileDamage(SpellDamage spell)
    {
        var at = PlaceOfHit(spell);
        if (spell.type is SpellDamage.MissileType.destroy or SpellDamage.MissileType.onlyEnemy) spell.destr();
        var element = ElementOf(spell.damageType);
        Lose(element.Factor is { } factor ? spell.damage / 100 * InForce(factor) : ByDifficulty(spell.damage), element.Text, at);
        Flinch();
        EnemyAgr(HitKind.Missile, 0);
        Service<SoundEffects>().Play(spell.DamageSound);
    }

    private Vector3 PlaceOfHit(SpellDamage spell) => spell switch
    {
        { SpearIce_1: true, damageType: DamageType.Ice } => new Vector3(DamagePosition.X, spell.Node.Y, 0),
        { damagePosition: true } => DamagePosition.Position,
        _ => spell.Node.Position,
    };

    private void kickDownDmg(float dmg)
    {
        if (IsGhost) return;
        var amount = ByDifficulty(dmg) + Store.Scaled(KickDownBase, easy: 125, hard: 75);
        Lose(amount, Shared.DamageText, DamagePosition.Position);
        Service<SoundEffects>().Play(Shared.PunchDamage);
        Flinch();
        if (amount >= maxHealth / 100 * StaggeringShare) EnemyAgr(HitKind.KickDown, 0);
    }

    /// <summary>
    /// Tells the controller of a hit that has landed. A body that carries an <see cref="EnglishText"/> is the stone guards'
    /// mage, whose blade hits count only toward breaking the heal of the controller on its partner.
    /// </summary>
    private void EnemyAgr(HitKind type, int strength)
    {
        if (Node.Find<EnglishText>() is not null)
        {
            if (type == HitKind.Melee) Partner?.Node.Find<StoneGuardsCont>()?.attack_3_stagger(strength);
            return;
        }

        (Node.Find<Combatant>() ?? Partner?.Node.Find<Combatant>())?.OnHit(type, strength);
    }

    /// <summary>Hits that come fast add up in one number of each kind, so that a flurry does not pile up a column of them.</summary>
    private void Lose(float amount, Template text, Vector3 at)
    {
        health -= amount;
        if (losses.TryGetValue(text, out var shown) && shown.TakeIn(amount)) return;
        losses[text] = Service<FloatingTexts>().ShowLoss(text, amount, at);
    }

    /// <summary>Shows that a hit has hurt.</summary>
    private void Flinch()
    {
        instHealthBar();
        Node.FindAbove<Animator>()?.Flash();
        if (splash is not null) Service<RoomObjects>().Spawn(splash, DamagePosition.Position, Rotations.Facing(left: hero.Node.X > Node.X));
    }

    private float ByDifficulty(float value) => Store.Scaled(value, EasyDamage, HardDamage);

    /// <summary>A factor as the difficulty and broken armour leave it.</summary>
    private float InForce(float factor)
    {
        var start = ByDifficulty(factor);
        return start + (armourLoss * start / 100);
    }

    private Element ElementOf(DamageType type) => type switch
    {
        DamageType.Fire => new(FIRE_damage, Shared.BurningText, Shared.FireDamage, hero.BAR.FireColor),
        DamageType.Ice => new(ICE_damage, Shared.IceText, Shared.IceDamage, hero.BAR.iceColor),
        DamageType.Lightning => new(LIGHTNING_damage, Shared.LightningText, Shared.LightningDamage, hero.BAR.LightningColor),
        DamageType.Poison => new(POISON_damage, Shared.PoisonText, Shared.FireDamage, hero.BAR.poisonColorDuration),
        DamageType.Earth => new(OTHER_damage, Shared.EarthText, Shared.EarthDamage, hero.BAR.flameColorDuration),
        DamageType.Blood => new(BLOOD_damage, Shared.DamageText, Shared.BloodDamage, hero.BAR.BloodColor),
        DamageType.Laser => new(LASER_damage, Shared.LaserText, Shared.LaserDamage, hero.BAR.LaserColor),
        _ => new(null, Shared.DamageText, null, Colour.White),
    };

    /// <summary>How an element works on this body; pure damage has no factor. The sound and the tint are those of a rune's hit.</summary>
    private readonly record struct Element(float? Factor, Template Text, SoundClip? Sound, Colour Tint);
}
