namespace Cinderwake.Game;

/// <summary>The life of every ordinary enemy: asleep, approaching, acting, staggered, stunned, dead. See docs/enemies.md.</summary>
public abstract partial class Enemy : Combatant
{
    /// <summary>How long a stagger lasts, and how fast it throws back.</summary>
    public float dmgTakenDuration, dmgTakenPush;

    public SoundClip? dmgTakenSound;

    private float dmgTakenTimer;

    /// <summary>Staggered.</summary>
    public bool dmgTaken { get; private set; }

    public bool stun { get; private set; }

    /// <summary>Whether an arena can wake this kind and count its death.</summary>
    public virtual bool FitsArena => true;

    /// <summary>Whether a ledge-hop area throws it upward just now.</summary>
    public virtual bool WantsToHop => false;

    protected virtual bool CanBeStaggered => true;

    protected virtual bool CanBeStunned => true;

    /// <summary>How much of the pause counts as already waited after a stagger.</summary>
    protected virtual float HeadStart => cooldownDuration / 2.5f;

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

    public sealed override void OnHit(HitKind kind, int strength)
    {
        if (kind != HitKind.KickDown) AGR();
        base.OnHit(kind, strength);
    }

    public override void DMG(int percent)
    {
        if (!CanBeStaggered || !RollStagger(percent)) return;
        KnockBack();
        Play(dmgTakenSound);
        Interrupt();
        ShowHurt(stunned: false);
        dmgTaken = true;
        cooldownTimer = HeadStart;
    }

    protected override void OnFirstFrame()
    {
        ScaleByDifficulty();
        DrawPause();
    }

    protected override void OnFrame()
    {
        if (oneDead) return;
        if (!enStats.IsAlive)
        {
            dead();
            return;
        }

        if (enStats.stun && !stun && CanBeStunned) BeginStun();
        if (dmgTaken && StaggerIsOver()) EndStagger();
        if (stun && !enStats.stun) EndStun();
        if (agr) RunMove();
        if (cooldown) RunApproach();
    }

    /// <summary>One frame of closing in, which ends when it picks a move.</summary>
    protected abstract void RunApproach();

    protected virtual void OnWoken() { }

    protected virtual void KnockBack() => PushAway(dmgTakenPush, 0);

    /// <summary>A stagger, a stun or death has cut short whatever was going on.</summary>
    protected virtual void OnInterrupted() { }

    protected virtual void OnStunned()
    {
        Play(dmgTakenSound);
        ShowHurt(stunned: true);
    }

    /// <summary>Asked in each frame of a stagger. A second stagger does not lengthen the first.</summary>
    protected virtual bool StaggerIsOver()
    {
        dmgTakenTimer += Delta;
        return dmgTakenTimer >= dmgTakenDuration;
    }

    protected virtual void AfterHit()
    {
        DrawPause();
        Approach();
    }

    protected virtual void AfterStun()
    {
        DrawPause();
        Approach();
    }

    private void Interrupt()
    {
        EndMove();
        cooldown = false;
        OnInterrupted();
    }

    private void ShowHurt(bool stunned)
    {
        animator.Set(Poses.HurtStyle, stunned ? 1 : 0);
        Show(Poses.Hurt);
    }

    private void ClearStagger()
    {
        dmgTaken = false;
        dmgTakenTimer = 0;
    }

    private void EndStagger()
    {
        ClearStagger();
        Show(Poses.Idle);
        AfterHit();
    }

    private void BeginStun()
    {
        stun = true;
        cooldownTimer = 0;
        ClearStagger();
        Interrupt();
        OnStunned();
    }

    private void EndStun()
    {
        stun = false;
        Show(Poses.Idle);
        AfterStun();
    }
}
