namespace Cinderwake.Game;

/// <summary>What the perks of hammers, daggers and spears leave on an enemy.</summary>
public enum EnemyDebuff
{
    None,
    Stun,
    Bleeding,
    ArmourBreak,
}

// One debuff at a time: a new one replaces the one that is running.
public sealed partial class EnemyStats
{
    private const float BleedInterval = 0.5f;

    public required Template stunEffect, bleedEffect, minusArmorEffect;

    private float debuffTimer, debuffDuration, bleedTimer, bleedDamage;

    /// <summary>By how many percent broken armour raises every factor.</summary>
    private float armourLoss;

    public EnemyDebuff Debuff { get; private set; }

    public bool stun => Debuff == EnemyDebuff.Stun;

    public bool bleeding => Debuff == EnemyDebuff.Bleeding;

    /// <param name="damage">For broken armour, the percent by which damage grows.</param>
    public void debuff(float damage, float time, EnemyDebuff debuffType)
    {
        // A stun cannot be renewed, or a hammer would never let go.
        if (debuffType == EnemyDebuff.None || (debuffType == EnemyDebuff.Stun && stun)) return;
        if (debuffType != Debuff) Follow(MarkerOf(debuffType), DebuffPosition);
        debuffOff();
        Debuff = debuffType;
        debuffDuration = time;
        Service<SoundEffects>().Play(Shared.TINKLE);
        if (debuffType == EnemyDebuff.Bleeding)
        {
            bleedDamage = heroStat.damage / 100 * (heroStat.Weapon?.perkDamage ?? 0);
            Service<SoundEffects>().Play(Shared.Bleeding);
        }
        else if (debuffType == EnemyDebuff.ArmourBreak)
        {
            armourLoss = damage;
            Service<SoundEffects>().Play(Shared.minusArmor);
        }
    }

    public void debuffOff()
    {
        Debuff = EnemyDebuff.None;
        debuffTimer = bleedTimer = armourLoss = 0;
    }

    private Template MarkerOf(EnemyDebuff kind) => kind switch
    {
        EnemyDebuff.Stun => stunEffect,
        EnemyDebuff.Bleeding => bleedEffect,
        _ => minusArmorEffect,
    };

    private void RunDebuff()
    {
        if (Debuff == EnemyDebuff.None) return;
        debuffTimer += Delta;
        if (bleeding) Bleed();
        if (debuffTimer >= debuffDuration) debuffOff();
    }

    private void Bleed()
    {
        if (!Timers.Lap(ref bleedTimer, Delta, BleedInterval)) return;
        Lose(bleedDamage / 100 * InForce(BLOOD_damage), Shared.DamageText, DamagePosition.Position);
        instHealthBar();
    }
}
