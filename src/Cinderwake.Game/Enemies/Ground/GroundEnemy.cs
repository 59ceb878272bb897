namespace Cinderwake.Game;

/// <summary>An enemy that walks up to the hero, waits out its pause and picks an attack by the distance.</summary>
public abstract partial class GroundEnemy : Enemy
{
    private const double TurnDelay = 0.4, RunBackTurnDelay = 0.2;

    /// <summary>Walking speed in units a second.</summary>
    public float speed;

    private Move? runBack;
    private float runBackDuration, runBackSlowdown;

    protected GroundEnemy() => Movement = new Walking(this);

    public override bool WantsToHop => cooldown;

    protected sealed override Movement Movement { get; }

    protected abstract Reach Reach { get; }

    /// <summary>With the hero near and at such a height, it stands; otherwise it walks on to get under or over him.</summary>
    protected virtual Band IdleBand => Band.Inclusive(-1, 4);

    /// <summary>As <see cref="IdleBand"/>, for a kind whose legs and body disagree.</summary>
    protected virtual Band WalkBand => IdleBand;

    /// <summary>The hero's heights at which it attacks.</summary>
    protected virtual Band PickBand => Band.Exclusive(-2, 4);

    protected virtual Band NearBand => PickBand;

    protected virtual float NearWait => cooldownDuration;

    protected virtual float FarWait => cooldownDuration;

    /// <summary>How many times faster than a walk it approaches just now.</summary>
    protected virtual float Pace => 1;

    /// <summary>Whether a stun stops it where it stands; a kind that cannot feel the ground keeps going as it was.</summary>
    protected virtual bool HaltsWhenStunned => true;

    /// <summary>How fast it goes ahead on its feet in this physics step; backward when negative.</summary>
    protected virtual float Stride
    {
        get
        {
            // Up a ledge by a hop, it goes on over the top instead of hanging where it rose.
            if (cooldown && (!OnGround || !CanRest(WalkBand))) return speed * Pace;
            return agr && IsRunningBack ? -speed / runBackSlowdown : 0;
        }
    }

    protected bool IsRunningBack => Doing is not null && Doing == runBack;

    /// <summary>On the ground with the hero at a height that it can attack.</summary>
    protected bool HasFooting => OnGround && PickBand.Holds(heightToHero);

    protected bool HeroIsNear => Distance <= Reach.Near;

    protected bool HeroIsFar => Distance > Reach.Near && Distance <= Reach.Far;

    protected abstract Move PickNear();

    /// <summary>None keeps it approaching, with the wait counted afresh.</summary>
    protected virtual Move? PickFar() => null;

    protected virtual void OnPicked() => DrawPause();

    protected override void OnWoken() => rot();

    protected override void RunApproach()
    {
        TrackHero(TurnDelay);
        cooldownTimer += Delta;
        ShowGait(moving: !CanRest(IdleBand), running: Pace > 1);
        if (!OnGround) return;
        if (HeroIsNear && cooldownTimer >= NearWait && NearBand.Holds(heightToHero)) Commit(PickNear());
        else if (HeroIsFar && cooldownTimer >= FarWait && PickBand.Holds(heightToHero)) Commit(PickFar());
    }

    /// <summary>Declares a retreat of a random length, made facing the hero at its speed divided by <paramref name="slowdown"/>.</summary>
    /// <param name="then">Picks what follows; none is the approach.</param>
    protected Move RunBack(float shortest, float longest, Func<Move?> then, float slowdown = 1)
    {
        runBackSlowdown = slowdown;
        return runBack = Declare("RunBack", isAttack: false, clock =>
        {
            if (clock.JustBegan) runBackDuration = Dice.Between(shortest, longest);
            ShowGait(moving: true, running: true);
            TrackHero(RunBackTurnDelay);
            if (!clock.Reached(runBackDuration)) return;
            BeginOrApproach(then());
            DrawPause();
        });
    }

    protected virtual void ShowGait(bool moving, bool running)
    {
        animator.Set(Poses.RunStyle, running ? 1 : 0);
        if (OnGround) Show(moving ? Poses.Run : Poses.Idle);
        else Show(Poses.Jump);
    }

    private bool CanRest(Band band) => (Distance <= Reach.Approach || AgainstHero) && band.Holds(heightToHero);

    private void Commit(Move? move)
    {
        BeginOrApproach(move);
        rot();
        cooldownTimer = 0;
        OnPicked();
    }
}
