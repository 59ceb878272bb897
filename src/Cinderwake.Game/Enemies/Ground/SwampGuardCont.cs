namespace Cinderwake.Game;

/// <summary>
/// A warden of the marsh with a boat-hook: a lunge into a leap that ends in a slam, a gourd of poison breathed out as a cloud,
/// and two thrusts. Now and then he backs off for a moment, and after a stagger he mostly jumps clear.
/// </summary>
public sealed class SwampGuardCont : GroundEnemy
{
    private const double LungeMark = 0.7, RiseMark = 0.84, LungeOverMark = 0.95, HoverMark = 1.0;
    private const double SlamRecoveredMark = 3.8, SlamOverMark = 4.0;
    private const float SlamMark = 3, AfterHitRange = 23;

    /// <summary>The poison cloud, left at <see cref="cloudSpawn"/>; its template says how long it lingers.</summary>
    public required Template cloud;

    public required Node cloudSpawn;
    public SoundClip? attack_1_whoosh, attack_1_downSound, attack_1_smash, attack_2_rdy, attack_2_sound, backJumpSound, ScrewSound;

    private readonly Move leapSlam, poisonCloud, pushStrike, backJump, runBack;

    /// <summary>The slam has come down: from now on the clock runs only while he stands.</summary>
    private bool slammed;

    public SwampGuardCont()
    {
        leapSlam = Declare("Attack_1", isAttack: true, LeapSlam);
        poisonCloud = Attack("Attack_2", recover: 2.2, end: 2.4);
        pushStrike = Attack("Attack_3", recover: 2.75, end: 2.95);
        backJump = BackJump(leastFlight: 0.15, then: LandFromBackJump, breathes: false);
        runBack = RunBack(0.5f, 1.2f, then: PickAfterRunBack, slowdown: 1.4f);
    }

    protected override Reach Reach => new(Approach: 9, Near: 25);

    protected override Language BestiaryLanguage => SystemLanguage;

    /// <summary>Near the hero he steps on only to get under or over him.</summary>
    protected override Band WalkBand => Band.Inclusive(-2, 7);

    protected override Band PickBand => Band.Exclusive(-2, 7);

    /// <summary>The slam: the push down, after the lunge is over.</summary>
    [ClipEvent]
    public void attack_1_down()
    {
        if (Doing != leapSlam) return;
        PushForward(18, -85, attack_1_downSound);
        slammed = true;
        attackTimer.JumpTo(SlamMark);
    }

    [ClipEvent]
    public void attack_1_2_sound() => Play(attack_1_smash);

    [ClipEvent]
    public void InstPoisCloud() => SpawnInRoom(cloud, cloudSpawn.Position, Quaternion.Identity);

    [ClipEvent]
    public void attack_2_rdySound() => Play(attack_2_rdy);

    [ClipEvent]
    public void attack_2_Sound() => Play(attack_2_sound);

    [ClipEvent]
    public void attack_3_1() => PushForward(47, 0, attack_1_whoosh);

    [ClipEvent]
    public void attack_3_2() => PushForward(33, 0, attack_1_whoosh);

    [ClipEvent]
    public void DEADSOUND() => Play(deadSound);

    [ClipEvent]
    public void SCREWSound() => Play(ScrewSound);

    /// <summary>One time in six he backs off for a moment first.</summary>
    protected override Move PickNear() => Chance(1, outOf: 6) ? runBack : AnyAttack();

    protected override void AfterHit()
    {
        DrawPause();
        if (CanAnswer()) AnswerOrJumpBack();
        else backjump();
    }

    protected override void AfterStun()
    {
        DrawPause();
        if (CanAnswer()) AnswerOrJumpBack();
        else Approach();
    }

    protected override void PlayDeathSounds()
    {
        Play(dmgTakenSound);
        Play(Shared.PunchDamage);
    }

    private void LeapSlam(AttackClock clock)
    {
        if (clock.JustBegan) slammed = false;

        // Before the slam the clock waits just past the lunge for the clip to bring it down; after it, it waits out the fall.
        if (slammed ? !OnGround : clock.HadReached(HoverMark)) clock.Hold();
        if (clock.Passed(PoseDelay)) Show("Attack_1");
        if (clock.Reached(LungeMark) && !clock.HadReached(LungeOverMark))
        {
            var rising = clock.Reached(RiseMark);
            PushForward(rising ? 51 : 77, rising ? 37 : 0);
        }

        if (clock.Passed(RiseMark)) Play(attack_1_whoosh);
        if (!slammed || !OnGround) return;
        Halt();
        Show(clock.Reached(SlamRecoveredMark) ? Poses.Idle : "Attack_1_2");
        if (!clock.Reached(SlamOverMark)) return;
        EndMove();
        AfterAttack();
    }

    private bool CanAnswer() => HeroWithin(AfterHitRange) && OnGround;

    /// <summary>Thirteen times in eighteen he jumps clear; otherwise he strikes back at once.</summary>
    private void AnswerOrJumpBack()
    {
        if (Chance(13, outOf: 18)) backjump();
        else Begin(AnyAttack());
    }

    private void backjump()
    {
        JumpBack(backJump, away: 58, up: 23, backJumpSound);
        DrawPause();
    }

    private void LandFromBackJump()
    {
        DrawPause();
        Approach();
    }

    private Move? PickAfterRunBack()
    {
        rot();
        return HasFooting && HeroIsNear ? AnyAttack() : null;
    }

    /// <summary>The slam and the thrusts twice as often as the cloud.</summary>
    private Move AnyAttack() => Dice.Pick(leapSlam, leapSlam, poisonCloud, pushStrike, pushStrike);
}
