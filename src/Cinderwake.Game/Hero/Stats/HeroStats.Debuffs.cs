namespace Cinderwake.Game;

// Poison, bleeding and burning, one at a time; the immunity that a cure gives; blood and the heartbeat.
public sealed partial class HeroStats
{
    private const float TickInterval = 0.5f;
    private const float ImmunityTime = 20;
    public const float HeartbeatInterval = 0.75f;

    public bool poison, bleeding, burning, Immunity;

    /// <summary>What the next burning takes from both armours.</summary>
    public float burningMinus;

    public required Template bleedingEffect;
    public required Node burnEffect;
    public SoundClip? heartBeat;

    private float debuffTime, debDamage, heartTimer;

    /// <summary>Time since the last tick. A new debuff does not restart it.</summary>
    private float debTimer;

    /// <summary>Replaces the running debuff. Freezing is the controller's business.</summary>
    public void debuff(EnemyDamage.Debuff debuffNumber, float TIME, float DAMAGE)
    {
        if (Immunity || debuffNumber is EnemyDamage.Debuff.None or EnemyDamage.Debuff.Frozen) return;
        DebuffOff(withImmun: false);
        debuffTime = TIME;
        debDamage = DAMAGE;
        switch (debuffNumber)
        {
            case EnemyDamage.Debuff.Poison: StartPoison(); break;
            case EnemyDamage.Debuff.Bleeding: StartBleeding(); break;
            case EnemyDamage.Debuff.Burning: StartBurning(); break;
        }
    }

    /// <summary>Ends ice and the running debuff, but never an immunity.</summary>
    public void DebuffOff(bool withImmun)
    {
        HC.IceDestroy();
        poison = bleeding = burning = false;
        burnEffect.Active = false;
        MinusArmor = MinusMag = 0;
        ShowStats();
        ShowGait();
        if (withImmun)
        {
            Immunity = true;
            debuffTime = ImmunityTime;
            BAR.ImmunBarActive();
        }
        else
        {
            BAR.barObject.Active = false;
            BAR.ShowNormalState();
        }
    }

    /// <summary>The ice has broken: the menu calls the hero well again, unless it shows an immunity.</summary>
    public void iceDestrText()
    {
        if (!Immunity) BAR.ShowNormalState();
    }

    /// <summary>Spills a splash of blood of this size.</summary>
    public void instBlood(float siz) =>
        Spawn(bleedingEffect, centerHero.Position, Quaternion.Identity).LocalScale = new Vector3(siz, siz, 0);

    private void StartPoison()
    {
        poison = true;
        BAR.poisonBarActive();
    }

    private void StartBleeding()
    {
        bleeding = true;
        BAR.bleedBarActive();
        ShowGait();
        instBlood(1.75f);
        HC.play(HC.Bleeding);
    }

    private void StartBurning()
    {
        burning = true;
        burnEffect.Active = true;
        BAR.burningBarActive();
        armorUpd(0, 0, burningMinus);
        magUpd(0, 0, burningMinus);
    }

    private void RunOutDebuff()
    {
        if (BAR.barDuration.Drain(Delta, debuffTime))
        {
            Immunity = false;
            DebuffOff(withImmun: false);
        }

        if (!Timers.Lap(ref debTimer, Delta, TickInterval)) return;
        if (poison) Tick(physical: false, HC.PoisonText, HC.CyclePoison);
        if (burning) Tick(physical: false, HC.BurningText, HC.CycleBurning);
        if (bleeding)
        {
            Tick(physical: true, HC.DamageText, HC.CycleBleeding);
            instBlood(0.5f);
        }

        if (health <= 0 && !HC.Dead) HC.dead(HitSide.Back);
    }

    private void Tick(bool physical, Template text, SoundClip? sound)
    {
        Suffer(debDamage, physical, text);
        HC.play(sound);
    }

    private void BeatHeart()
    {
        if (Timers.Lap(ref heartTimer, Delta, HeartbeatInterval)) HC.play(heartBeat);
    }
}
