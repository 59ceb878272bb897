namespace Cinderwake.Game;

/// <summary>
/// An enemy that flies: it hovers about a point beside the hero, waits out its pause and picks an attack when the hero is in
/// its box, and is thrown off its course by a stagger. See docs/enemies.md.
/// </summary>
public abstract partial class FlyingEnemy : Enemy
{
    /// <summary>As a rule, a stagger leaves a pause divided by this as already waited.</summary>
    protected const float FlyerHeadStartDivisor = 1.5f;

    private const double TurnDelay = 0.4;

    /// <summary>How fast it flies while it hovers, in units a second.</summary>
    public float moveObjSpeed;

    /// <summary>The share of its remaining turn that it makes in a second while it hovers.</summary>
    public float moveObjSpeedRotation;

    /// <summary>How fast a stagger throws it, in units a second, at first.</summary>
    public float startDmgPush;

    protected FlyingEnemy() => Movement = new Flight(this);

    /// <summary>The point that it flies; its body is put there in every step. It starts at the body.</summary>
    public Pivot moveObject { get; } = new();

    protected sealed override Movement Movement { get; }

    protected override float HeadStart => cooldownDuration / FlyerHeadStartDivisor;

    /// <summary>Its trophies drop from where it died, and fall.</summary>
    protected override float TrophyHeight => 0;

    /// <summary>Until the next scene, what its death opens reads in the system's language, as a boss's does.</summary>
    protected override Language BestiaryLanguage => SystemLanguage;

    /// <summary>Whether it faces the hero: as it wakes, at each pick, and a while after he has got behind it.</summary>
    protected virtual bool TurnsToHero => false;

    /// <summary>How much a stagger's flight slows in each 0.04 s.</summary>
    protected virtual float ReelSlowdown => 2.5f;

    /// <summary>How fast it flies along its pivot's heading in this step, as a move of its own drives it; 0 for none.</summary>
    protected virtual float Lunge => 0;

    protected virtual float FarWait => cooldownDuration;

    /// <summary>The hero's centre, around which it flies.</summary>
    protected Vector3 HeroCentre => hero.HS.centerHero.Position;

    /// <summary>Where it steers while it hovers; none keeps its heading for this step.</summary>
    protected abstract Vector3? AimPoint();

    /// <summary>Whether the hero, as last measured, is where a near attack could reach him.</summary>
    protected abstract bool HeroInNearBox();

    /// <summary>Whether the hero, as last measured, is where a far attack could reach him; never for a kind without one.</summary>
    protected virtual bool HeroInFarBox() => false;

    protected abstract Move PickNear();

    protected virtual Move? PickFar() => null;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        moveObject.Position = Node.Position;
    }

    protected override void OnWoken()
    {
        if (TurnsToHero) rot();
    }

    protected override void RunApproach()
    {
        if (TurnsToHero) TrackHero(TurnDelay);
        else Measure();
        cooldownTimer += Delta;
        Show(Poses.Idle);
        if (cooldownTimer >= cooldownDuration && HeroInNearBox()) Commit(PickNear());
        else if (cooldownTimer >= FarWait && HeroInFarBox()) Commit(PickFar());
    }

    /// <summary>Flyers go back to hovering after an attack, without a turn.</summary>
    protected override void AfterAttack() => Approach();

    /// <summary>The stagger's flight brings it back to hovering, with the pause as the stagger left it.</summary>
    protected override void AfterHit() => Approach();

    /// <summary>Has the put-on pivot look at the hero's centre.</summary>
    protected void AimAtHero() => moveObject.LookAt(HeroCentre);

    private void Commit(Move? move)
    {
        BeginOrApproach(move);
        if (TurnsToHero) rot();
        DrawPause();
        cooldownTimer = 0;
    }
}
