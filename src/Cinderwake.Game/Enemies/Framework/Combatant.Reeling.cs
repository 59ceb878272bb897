namespace Cinderwake.Game;

// Staggers and stuns.
public abstract partial class Combatant
{
    /// <summary>How long a stagger lasts, and how fast it throws back.</summary>
    public float dmgTakenDuration, dmgTakenPush;

    public SoundClip? dmgTakenSound;

    private float dmgTakenTimer;

    /// <summary>Staggered.</summary>
    public bool dmgTaken { get; private set; }

    public bool stun { get; protected set; }

    protected virtual bool CanBeStaggered => true;

    protected virtual bool CanBeStunned => true;

    /// <summary>The stagger roll, for a hit whose own chance is <paramref name="percent"/>.</summary>
    public virtual void DMG(int percent)
    {
        if (!CanBeStaggered || !RollStagger(percent)) return;
        KnockBack();
        Play(dmgTakenSound);
        Interrupt();
        ShowHurt(stunned: false);
        dmgTaken = true;
        OnStaggered();
    }

    /// <summary>One frame of beginning a stun, and of getting over a stagger or a stun.</summary>
    protected void RunReeling()
    {
        if (enStats.stun && !stun && CanBeStunned) BeginStun();
        if (dmgTaken && StaggerIsOver()) EndStagger();
        if (stun && !enStats.stun) EndStun();
    }

    protected virtual void KnockBack() => PushAway(dmgTakenPush, 0);

    /// <summary>A stagger, a stun or death has cut short whatever was going on.</summary>
    protected virtual void OnInterrupted() { }

    /// <summary>A stagger has begun: the place to say how long the next pause is.</summary>
    protected virtual void OnStaggered() { }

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

    protected void Interrupt()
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

    protected void RestartStagger() => dmgTakenTimer = 0;

    protected void ClearStagger()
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
