using AttackType = Cinderwake.Game.HeroController.AttackType;

namespace Cinderwake.Game;

// The damage of fists and weapons, with perks and runes.
public sealed partial class EnemyStats
{
    /// <summary>Up to this point of the hero's swing clock, a new swing has not yet struck.</summary>
    private const float SwingStart = 0.1f;

    private const int PunchStagger = 13, NoStagger = -1;
    private const float PunchEffectSize = 3;

    private static readonly Vector3 RuneNumberShift = new(2.5f, 1.75f, 0);

    /// <summary>The text of a critical hit; {0} is the amount.</summary>
    public required Phrase criticalText;

    /// <summary>The present swing has hit this body already.</summary>
    private bool dmgCd;

    private void TakeSwing(Node area)
    {
        if (dmgCd || !hero.attack || hero.type == AttackType.Pistol) return;
        dmgCd = true;
        var weapPos = hero.type == AttackType.Sword ? area.Get<LinkToObjects>().Obj_1!.Position : area.Position;
        if (hero.type == AttackType.Punch) TakePunch(weapPos);
        else damage(heroStat.damage, hero.type, weapPos);
    }

    private void TakePunch(Vector3 at)
    {
        var ghost = IsGhost;
        if (!ghost)
        {
            Lose(ByDifficulty(heroStat.damage), Shared.DamageText, at);
            Service<SoundEffects>().Play(Shared.PunchDamage);
        }

        FinishBlow(at, PunchEffectSize, tint: null, ghost ? NoStagger : PunchStagger);
    }

    private void damage(float dmg, AttackType dmgType, Vector3 at)
    {
        var blow = BlowOf(dmgType);
        var weapon = heroStat.Weapon;
        var perk = weapon is not null && weapon.perkChance >= Dice.Next(0, 101) && !Resists(blow.Perk) ? weapon : null;

        // The perk comes first, so the thrust that breaks the armour is the first to profit.
        if (perk is not null) debuff(perk.perkDamage, perk.perkDuration, blow.Perk);
        var tint = AddRune(at);
        if (!IsGhost)
        {
            var factor = InForce(blow.Factor);
            if (perk is not null && dmgType == AttackType.Sword) LoseCritically(factor * (dmg / 100 * perk.perkDamage / 100), at);
            else Lose(dmg / 100 * factor, Shared.DamageText, at);
            Service<SoundEffects>().Play(blow.Sound);
        }

        FinishBlow(at, perk is null ? blow.EffectSize : blow.PerkEffectSize, tint, blow.Stagger);
    }

    private bool Resists(EnemyDebuff perk) =>
        IsGhost || (perk == EnemyDebuff.Stun && dontStun) || (perk == EnemyDebuff.Bleeding && Node.Find<Bloodless>() is not null);

    private void LoseCritically(float amount, Vector3 at)
    {
        health -= amount;
        Service<FloatingTexts>().Show(Shared.DamageText, criticalText.In(Store).Replace("{0}", Numbers.Whole(amount)), at);
    }

    /// <summary>Deals the bonus of a worn rune that suits the weapon, and gives its colour.</summary>
    private Colour? AddRune(Vector3 at)
    {
        if (heroStat.Worn.PairedRune is not { RuneType: not Equipment.runeType.None } rune) return null;
        var element = ElementOf(rune.RuneDamage);
        var power = heroStat.runes / 100 * rune.runeMultiplier / 100;
        Lose(InForce(element.Factor!.Value) * power, element.Text, (at + RuneNumberShift) with { Z = 0 });
        Service<SoundEffects>().Play(element.Sound);
        return element.Tint;
    }

    private void FinishBlow(Vector3 at, float effectSize, Colour? tint, int stagger)
    {
        var effect = Spawn(heroStat.dmgEffect, at);
        effect.LocalScale = new Vector3(effectSize, effectSize, 0);
        if (tint is { } colour) effect.Get<HitFlash>().Tint(colour);
        if (IsGhost && tint is null) instHealthBar();
        else Flinch();
        EnemyAgr(HitKind.Melee, stagger);
    }

    private Blow BlowOf(AttackType type) => type switch
    {
        AttackType.Sword =>
            new(SWORD_damage, Shared.SwordDamage, EnemyDebuff.None, EffectSize: 3, PerkEffectSize: 5.5f, Stagger: 40),
        AttackType.Hammer =>
            new(HAMMER_damage, Shared.HammerDamage, EnemyDebuff.Stun, EffectSize: 4.5f, PerkEffectSize: 9, Stagger: 70),
        AttackType.Dagger =>
            new(DAGGER_damage, Shared.DaggerDamage, EnemyDebuff.Bleeding, EffectSize: 2.5f, PerkEffectSize: 4.5f, Stagger: 29),
        _ =>
            new(SPEAR_damage, Shared.SpearDamage, EnemyDebuff.ArmourBreak, EffectSize: 3, PerkEffectSize: 5.5f, Stagger: 47),
    };

    /// <summary>How one kind of weapon works on this body. The sword's perk is a critical hit, not a debuff.</summary>
    private readonly record struct Blow(
        float Factor, SoundClip? Sound, EnemyDebuff Perk, float EffectSize, float PerkEffectSize, int Stagger);
}
