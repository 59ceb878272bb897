namespace Cinderwake.Game;

/// <summary>
/// A hunched lump of stone with fire inside. It curls up into a burning boulder and rolls at the hero, or leaps at him three
/// times in a row, each landing splashing fire about. It neither backs off nor jumps clear.
/// </summary>
public sealed class FireGolemCont : GroundEnemy
{
    private const double RollStart = 1.05, RollPeak = 1.6, RumbleStart = 1.0, RumbleEnd = 1.8, RollRecovered = 3.1, RollOver = 3.6;

    /// <summary>Between these marks the roll carries it.</summary>
    private const float RollMoves = 1.1f, RollEnd = 2.4f;

    private const float Thrust = 160, Braking = -120, RumbleInterval = 0.15f;
    private const double LandingMark = 1.25;
    private const float LandingTime = 0.75f, NextLeapMark = 0.1f, AfterLeapsMark = 0.6f;
    private const int Leaps = 3;

    /// <summary>The fire splashed about where it lands, with its own hit.</summary>
    public required Template exp;

    public SoundClip? jumpSound, fireballCycle, weapDust;

    private readonly Move roll, leaps;

    /// <summary>How fast the roll carries it just now, in units a second; backward when negative.</summary>
    private float at_1_speed;

    private float at_1_soundTimer, attackTimer_2;
    private int jumpNumber;

    public FireGolemCont()
    {
        roll = Attack("Attack_1", recover: RollRecovered, end: RollOver, Roll);
        leaps = Declare("Attack_2", isAttack: true, Leap);
    }

    protected override Reach Reach => new(Approach: 13, Near: 42);

    /// <summary>Until the next scene, what its death opens reads in the system's language.</summary>
    protected override Language BestiaryLanguage => SystemLanguage;

    protected override float Stride => base.Stride + (attackTimer.Time is >= RollMoves and < RollEnd ? at_1_speed : 0);

    [ClipEvent]
    public void JUMPSOUND() => Play(jumpSound);

    /// <summary>The roar of the fire as it curls up, which a hero who has cast a fire blade knows.</summary>
    [ClipEvent]
    public void FIRESOUND() => Play(hero.Node.Get<HeroMagic>().FireSword_1_Sound);

    [ClipEvent]
    public void JUMP() => PushForward(54, 65, jumpSound);

    [ClipEvent]
    public void Down() => PushForward(32, -80, jumpSound);

    [ClipEvent]
    public void InstSplash()
    {
        SpawnInRoom(exp, Node.Position, Quaternion.Identity);
        Play(weapDust);
    }

    protected override Move PickNear() => Dice.Pick(roll, leaps);

    /// <summary>The pause that the stagger left as waited is the whole of the next one.</summary>
    protected override void AfterHit()
    {
        cooldownDuration /= HeadStartDivisor;
        Approach();
    }

    protected override void AfterStun()
    {
        cooldownTimer = cooldownDuration / HeadStartDivisor;
        Approach();
    }

    protected override void OnInterrupted() => ResetTimelines();

    protected override void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.PunchDamage);
    }

    private void Roll(AttackClock clock)
    {
        if (clock.Reached(RollStart) && !clock.Reached(RollPeak)) at_1_speed += Delta * Thrust;
        else if (clock.Reached(RollPeak) && !clock.Reached(RollEnd)) at_1_speed += Delta * Braking;
        if (clock.Reached(RumbleStart) && !clock.Reached(RumbleEnd) && Timers.Lap(ref at_1_soundTimer, Delta, RumbleInterval)) Play(fireballCycle);
        if (clock.Reached(RollOver)) ResetTimelines();
    }

    /// <summary>Three leaps the way that it faced as it began, each followed by a moment on the ground; time aloft does not count.</summary>
    private void Leap(AttackClock clock)
    {
        if (jumpNumber < Leaps)
        {
            if (clock.Within(PoseDelay, 0.5)) Show("Attack_2");
            if (clock.Reached(LandingMark) && OnGround) Land();
            if (attackTimer_2 < LandingTime || !OnGround) return;
            attackTimer_2 = 0;
            jumpNumber++;
            clock.JumpTo(NextLeapMark);
            Show(jumpNumber < Leaps ? "Attack_2" : Poses.Idle);
            return;
        }

        if (!clock.Reached(AfterLeapsMark)) return;
        ResetTimelines();
        EndMove();
        AfterAttack();
    }

    private void Land()
    {
        if (attackTimer_2 == 0) Halt();
        Show("Attack_2_1");
        attackTimer_2 += Delta;
    }

    private void ResetTimelines()
    {
        at_1_speed = at_1_soundTimer = attackTimer_2 = 0;
        jumpNumber = 0;
    }
}
