namespace Cinderwake.Game;

/// <summary>The life of every ordinary enemy: asleep, approaching, acting, staggered, stunned, dead. See docs/enemies.md.</summary>
public abstract partial class Enemy : Combatant
{
    /// <summary>As a rule, a stagger leaves a pause divided by this as already waited.</summary>
    protected const float HeadStartDivisor = 2.5f;

    /// <summary>Whether an arena can wake this kind and count its death.</summary>
    public virtual bool FitsArena => true;

    /// <summary>Whether a ledge-hop area throws it upward just now.</summary>
    public virtual bool WantsToHop => false;

    /// <summary>How its body gets about.</summary>
    protected abstract Movement Movement { get; }

    /// <summary>How much of the pause counts as already waited after a stagger.</summary>
    protected virtual float HeadStart => cooldownDuration / HeadStartDivisor;

    public sealed override void AGR()
    {
        if (agr || oneDead) return;
        agr = true;

        // A kick-down can set a sleeper reeling, or make it pick a move: it finishes that first.
        cooldown = Doing is null && !dmgTaken && !stun;
        OnWoken();
    }

    /// <summary>Stands untouchable, and blind to the hero, until its arena closes.</summary>
    public void AwaitArena()
    {
        enStats.SetTangible(false);
        foreach (var trigger in Node.All<AggroTrigger>()) trigger.Enabled = false;
    }

    public void JoinArena(FightZone arena)
    {
        AGR();
        fightZone = arena;
        enStats.SetTangible(true);
    }

    /// <summary>Thrown up a ledge by a hop area, as its movement takes it.</summary>
    public void Hop(float jump) => Movement.Hop(jump);

    public sealed override void OnHit(HitKind kind, int strength)
    {
        if (kind != HitKind.KickDown) AGR();
        base.OnHit(kind, strength);
    }

    protected override void OnFirstFrame()
    {
        ScaleByDifficulty();
        DrawPause();
    }

    protected override void OnFrame()
    {
        Movement.Frame();
        if (oneDead) return;
        if (!enStats.IsAlive)
        {
            dead();
            return;
        }

        RunReeling();
        if (agr) RunMove();
        if (cooldown && !hero.FightHeld) RunApproach();
    }

    protected override void OnStep() => Movement.Step();

    protected override void OnStunned()
    {
        base.OnStunned();
        Movement.Stunned();
    }

    /// <summary>One frame of closing in, which ends when it picks a move.</summary>
    protected abstract void RunApproach();

    protected virtual void OnWoken() { }

    protected override void OnStaggered() => cooldownTimer = HeadStart;
}
