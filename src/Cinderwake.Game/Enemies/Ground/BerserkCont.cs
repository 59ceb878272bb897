/*
 * Drives a ground enemy with three moves: a slash, a charge and a back-jump. PickNear and PickFar
 * name the next attack, and the timelines Slash, Charge and Land then run in every frame of their
 * move against the attack clock. Charge and Land are declared without an end time, so they must
 * leave by themselves, through Begin, Disengage or Approach. The field crowded carries what an
 * attack saw of the hero on to the choice between jumping back and approaching.
 */
namespace Cinderwake.Game;

/// <summary>A raider with a heavy slash and a charge that no hit can stagger; he often jumps clear afterwards.</summary>
public sealed class BerserkCont : GroundEnemy
{
    private const double RunMark = 0.55, StrikeMark = 1.93;
    private const float ArrivalMark = 1.85f, ChargePace = 2.5f, FootstepGap = 0.18f;

    public SoundClip? attack_1_sound, attack_2_rdy, attack_2_run, backJumpSound;

    private readonly Move backJump, slash, charge;

    /// <summary>The hero was close at the end of an attack; only a back-jump or an interruption makes him forget.</summary>
    private bool crowded;
    /// <summary>
    /// Rolled once, at the strike: the recovery runs in every frame and would otherwise roll until
    /// it won.
    /// </summary>
    private bool followsUp;
    private float untilFootstep = 0.08f;

    public BerserkCont()
    {
        backJump = Declare(Poses.BackJump, isAttack: false, Land);
        slash = Attack("Attack", recover: 1.6, end: 1.85, Slash);
        charge = Declare("Attack_2", isAttack: true, Charge);
    }

    public override bool FitsArena => false;

    public override bool WantsToHop => cooldown || Doing == charge;

    protected override Reach Reach => new(Approach: 6, Near: 14, Far: 36);

    protected override float FarWait => cooldownDuration + 0.8f;

    protected override float HeadStart => RandomPause() * 0.5f;

    protected override bool CanBeStaggered => Doing != charge;

    protected override float Stride => Doing == charge && attackTimer.Within(RunMark, 1.85) ? speed * ChargePace : base.Stride;

    /// <summary>
    /// The slash stands twice, so it comes up two times in three.
    /// </summary>
    protected override Move PickNear() => Dice.Pick(slash, charge, slash);

    protected override Move PickFar() => charge;

    // He draws his pause when an attack ends instead.
    protected override void OnPicked() { }

    protected override void AfterAttack() => Disengage(jumpBack: crowded && Chance(61, outOf: 101));

    protected override void AfterHit()
    {
        if (Chance(41, outOf: 101)) backjump();
        else Approach();
    }

    protected override void AfterStun() => Approach();

    protected override void OnInterrupted()
    {
        crowded = false;
        untilFootstep = 0;
    }

    private void Slash(AttackClock clock)
    {
        if (clock.Passed(0.91)) PushForward(36, 0, attack_1_sound);
        if (clock.Reached(1.6) && HeroIsClose(11)) crowded = true;
    }

    private void Charge(AttackClock clock)
    {
        if (clock.Passed(PoseDelay)) Show("Attack_2_Rdy");
        if (clock.Passed(0.36)) Play(attack_2_rdy);
        if (clock.Passed(RunMark)) Show("Attack_2_Run");
        if (clock.Reached(RunMark) && !clock.Reached(StrikeMark)) SoundFootsteps();
        // Arrival cuts the run short: if he gets there at 0.9, the clock skips to 1.85 and the
        // strike follows 0.08 later. Otherwise the run lasts its full 1.3.
        if (clock.Reached(0.6) && !clock.Reached(ArrivalMark) && HasArrived()) clock.JumpTo(ArrivalMark);
        if (clock.Passed(ArrivalMark)) Show("Attack_2");
        if (clock.Passed(StrikeMark))
        {
            PushForward(45, 15, attack_1_sound);
            followsUp = Chance(45, outOf: 101);
        }

        if (clock.Reached(3.0)) RecoverFromCharge(clock);
    }

    private void RecoverFromCharge(AttackClock clock)
    {
        Show(Poses.Idle);
        untilFootstep = 0;
        var close = HeroIsClose(12);
        crowded |= close;
        if (close && followsUp)
        {
            Begin(slash);
            DrawPause();
            rot();
        }

        // The flag may date from an earlier slash that no back-jump followed, so he can jump even
        // if the hero has since gone.
        if (clock.Reached(3.45)) Disengage(jumpBack: crowded);
    }

    /// <summary>
    /// Leaving the ground counts as arriving, so a charge that runs off a ledge goes on to the
    /// strike too.
    /// </summary>
    private bool HasArrived() => (HeroWithin(8) && heightToHero is >= -4 and <= 10) || !OnGround;

    private bool HeroIsClose(float range) => HeroWithin(range) && heightToHero is >= -7 and <= 20;

    private void SoundFootsteps()
    {
        untilFootstep -= Delta;
        if (untilFootstep > 0) return;
        Play(attack_2_run);
        untilFootstep = FootstepGap;
    }

    private void Disengage(bool jumpBack)
    {
        if (jumpBack) backjump();
        else Approach();
        DrawPause();
        rot();
    }

    private void backjump()
    {
        Begin(backJump);
        rot();
        PushForward(-42, 27, backJumpSound);
        Show(Poses.BackJump);
        crowded = false;
        DrawPause();
    }

    private void Land(AttackClock clock)
    {
        // Just after the push he may still count as grounded; without the wait until 0.15 the jump
        // could end as it begins.
        if (!clock.Reached(0.15) || !OnGround) return;
        Halt();
        DrawPause();
        Approach();
    }
}
