namespace Cinderwake.Game;

/// <summary>The life of every boss: asleep, entering, approaching, acting, reeling, dead. See docs/bosses.md.</summary>
public abstract partial class Boss : Combatant
{
    /// <summary>How long the hero can stay behind it before it turns round.</summary>
    protected const double TurnDelay = 0.4;

    /// <summary>Walking speed in units a second.</summary>
    public float speed;

    /// <summary>The entrance is over and the boss is still alive.</summary>
    public bool IsFighting { get; private set; }

    /// <summary>It walks toward a hero who is farther than this.</summary>
    protected virtual float WalkingRange => 13;

    /// <summary>How fast it moves in the approach just now; backward when negative.</summary>
    protected virtual float Pace => Distance > WalkingRange ? speed : 0;

    protected override bool CanBeStaggered => false;

    protected bool IsHalfDead => enStats.health <= enStats.maxHealth * 0.5f;

    /// <summary>Its health is gone for good. A boss of several stages only falls in its last.</summary>
    protected virtual bool HasFallen => !enStats.IsAlive;

    protected bool IsHalfWaited => HasWaited(0.5f);

    public sealed override void OnHit(HitKind kind, int strength)
    {
        if (IsFighting) AnswerHit(kind, strength);
    }

    protected override void OnCreate()
    {
        enStats.currentHealthBar = healthBarObj;
        enStats.SetTangible(false);
    }

    // The first pause is drawn before the difficulty has had its say.
    protected override void OnFirstFrame()
    {
        TakeUpAuthored();
        DrawPause();
        ScaleByDifficulty();
    }

    protected override void OnFrame()
    {
        if (!oneDead && HasFallen) Die();
        if (oneDead)
        {
            RunAftermath();
            return;
        }

        if (IsFighting) RunReeling();
        if (!agr || stun) return;
        CallReinforcements();
        RunMove();
        if (cooldown && !hero.FightHeld) RunApproach();
    }

    protected override void OnStep()
    {
        if (cooldown) Walk(Pace);
    }

    /// <summary>One frame of closing in, which ends when it picks a move. Most begin it with <see cref="CloseIn"/>.</summary>
    protected abstract void RunApproach();

    /// <summary>Answers a hit that has landed during the fight; as a rule, with the stagger roll.</summary>
    protected virtual void AnswerHit(HitKind kind, int strength) => base.OnHit(kind, strength);

    /// <summary>The approach has lasted so many times the pause that was drawn for it.</summary>
    protected bool HasWaited(float pauses) => cooldownTimer >= cooldownDuration * pauses;

    /// <summary>Turns after the hero, counts the pause on, and walks or stands as <see cref="Pace"/> says.</summary>
    protected void CloseIn()
    {
        TrackHero(TurnDelay);
        cooldownTimer += Delta;
        Show(Pace == 0 || PressesOnHero(Pace) ? Poses.Idle : Poses.Run);
    }

    /// <summary>Faces the hero and begins the move picked in the approach, with a fresh pause to follow it.</summary>
    protected void Pick(Move move)
    {
        rot();
        DrawPause();
        cooldownTimer = 0;
        Begin(move);
    }

    /// <summary>Faces the hero and goes straight from one attack into another, whose pose shows at once.</summary>
    protected void Chain(Move attack)
    {
        rot();
        Begin(attack);
        Show(attack.Name);
        attackTimer.JumpTo((float)PoseDelay);
    }

    protected override void AfterAttack()
    {
        enStats.dontStun = false;
        base.AfterAttack();
    }

    protected override void OnInterrupted() => enStats.dontStun = false;

    protected override void OnStaggered()
    {
        RestartStagger();
        cooldownTimer = 0;
        cooldownDuration = RandomPause() * 0.5f;
    }

    protected override void AfterHit() => Approach();

    protected override void OnStunned()
    {
        Play(deadSound);
        HaltOnGround();
        Show(Poses.Disabled);
    }
}
