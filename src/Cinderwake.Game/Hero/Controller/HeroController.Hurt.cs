namespace Cinderwake.Game;

/// <summary>Where a hit on the hero comes from. The values are those that his rig reads as "DamageTakenType".</summary>
public enum HitSide
{
    Back = 0,
    Front = 1,
}

// Being hit, staggering and dying.
public sealed partial class HeroController
{
    private const float ShortestStagger = 0.5f;
    private const float LongStagger = 0.75f;
    private const float StaggerBlendRate = 15;
    private const float LyingBlendRate = 12, FallingBlendRate = 10;
    private const float LightHitPercent = 5, HeavyHitPercent = 25, PushFactor = 1.5f;
    private const float GameOverDelay = 0.5f;
    private const float DeathPauseDelay = 2.25f;

    /// <summary>Staggered by a hit.</summary>
    public bool damageTaken;

    /// <summary>Invulnerable after a stagger or at the start of a freeze.</summary>
    public bool damageTakenCD;

    public float damageTakenCooldownDuration;

    /// <summary>Set by every hit; a boss clears it to learn whether the hero won untouched.</summary>
    public bool damageOnBoss;

    public bool Dead;

    /// <summary>A scene keeps the hero from dying.</summary>
    public bool UnDead;

    /// <summary>The stagger's pose: 0 on the ground, 1 in the air.</summary>
    private float dmgFly;

    /// <summary>Death has paused the game.</summary>
    private bool oneD;

    private float dmgTakenTimer, dmgTakenCdTimer, deadTimer;

    /// <summary>One hit on the hero.</summary>
    /// <param name="pX">The speed of the push along the ground; <paramref name="pY"/> is its speed upward.</param>
    /// <param name="right">The push goes to the right.</param>
    /// <param name="debuffNumber">The debuff that took hold.</param>
    public void damage(
        float dmg, bool physical, float pX, float pY, bool right, HitSide dmgType,
        EnemyDamage.Debuff debuffNumber = EnemyDamage.Debuff.None, float debuffTIME = 0, float debuffDamage = 0)
    {
        if (!Dead && HS.health > 0)
        {
            var loss = HS.Suffer(dmg, physical, DamageText);
            BreakOffMoves();
            damageOnBoss = true;
            hAnim.Flash();
            if (debuffNumber == EnemyDamage.Debuff.Frozen && !ice && !FrostResistanceSkill && (!HS.Immunity || damageTaken))
            {
                if (!damageTaken) Ice();
            }
            else
            {
                IceDestroy();
                KnockBack(loss, new Vector2(right ? pX : -pX, pY));
                HS.debuff(debuffNumber, debuffTIME, debuffDamage);
                Stagger(dmgType);
            }

            CryOut();
        }

        if (HS.health <= 0) dead(dmgType);
    }

    public void CryOut() => play(Dice.Pick(DamageTaken_1, DamageTaken_2, DamageTaken_3));

    /// <summary>Kills the hero whatever health is left, unless a scene forbids it.</summary>
    public void dead(HitSide dmgType)
    {
        if (UnDead) return;
        Dead = true;
        foreach (var clip in (ReadOnlySpan<SoundClip?>)[DamageTaken_1, DamageTaken_2, DamageTaken_3, Bleeding]) play(clip);
        HS.DebuffOff(withImmun: false);
        HS.instBlood(1.75f);
        LoseControl();

        jt = OnGround ? 0 : 1;
        hAnim.Set("DamageTaken", false);
        hAnim.Set("Dead", true);
        hAnim.Set("DamageTakenType", (int)dmgType);
        hAnim.Set("DamageTakenFly", jt);

        HS.saveTime();
        ControlOn = false;
        HS.canvas.offMenus();
    }

    private void KnockBack(float loss, Vector2 push)
    {
        var percent = HS.maxHealth / 100;
        if (loss < LightHitPercent * percent)
        {
            Throw(push / PushFactor, heavy: false);
            return;
        }

        var heavy = loss >= HeavyHitPercent * percent;
        Throw(push, heavy);
        HS.instBlood(heavy ? 1 : 0.5f);
    }

    private void Stagger(HitSide dmgType)
    {
        damageTaken = true;
        dmgFly = OnGround ? 0 : 1;
        hAnim.Set("DamageTaken", true);
        hAnim.Set("DamageTakenType", (int)dmgType);
        hAnim.Set("DamageTakenFly", dmgFly);
    }

    private void KeepStaggering()
    {
        LoseControl();
        dmgFly = Math.Clamp(dmgFly + ((OnGround ? -StaggerBlendRate : StaggerBlendRate) * Delta), 0, 1);
        hAnim.Set("DamageTaken", true);
        hAnim.Set("DamageTakenFly", dmgFly);

        dmgTakenTimer += Delta;
        if (dmgTakenTimer < ShortestStagger || !OnGround) return;
        if (dmgTakenTimer >= LongStagger) SneakLock();
        dmgTakenTimer = 0;
        damageTaken = false;
        damageTakenCD = true;
        hAnim.Set("DamageTaken", false);
    }

    private void RunOutInvulnerability() => damageTakenCD = !Timers.Lap(ref dmgTakenCdTimer, Delta, damageTakenCooldownDuration);

    // The clock of death runs only once the body has landed.
    private void LieDead()
    {
        jt = Math.Clamp(jt + ((OnGround ? -LyingBlendRate : FallingBlendRate) * Delta), 0, 1);
        hAnim.Set("DamageTakenFly", jt);
        if (!OnGround) return;

        deadTimer += Delta;
        if (deadTimer >= GameOverDelay) HS.canvas.gameOverObj.Active = true;
        if (deadTimer < DeathPauseDelay || oneD) return;
        oneD = true;
        Clock.TimeScale = 0;
    }

    private void BreakOffMoves()
    {
        ForgetRoll();
        kickDown = false;
        JumpOff();
    }

    /// <summary>Ends whatever the hero was doing, and with it any invulnerability that it gave.</summary>
    private void LoseControl()
    {
        Lower("KickDown", "Roll", "Run", "Idle", "Sneak", "DoubleJump", "Jump");
        BreakOffMoves();
        highJump = false;
        coll.Active = true;
        AttackStop();
    }
}
