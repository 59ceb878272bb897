/*
 * Chooses the boss's next move while he approaches the hero. The constructor ties each move to the
 * handler that runs it on an attack clock. RunApproach then closes in, settles whether he backs
 * away, launches an attack by distance and waiting time, and checks for the second stage. Once
 * set, stage_2 shifts the odds here and lets lunges and chops chain.
 */
namespace Cinderwake.Game;

/// <summary>The butcher of the robbers' fortress: he lunges, leaps and backs away, and at half health bursts into flame.</summary>
public sealed partial class ManeaterCont : Boss
{
    private const float NearBand = 25, FarBand = 55, FarDelay = 0.4f, LongestBackRun = 70;

    private readonly Move entrance, lunge, chop, leap, thorns, stageChange;

    private bool backRun;

    /// <summary>The back run has had its one decision in this pause.</summary>
    private bool bk;

    public ManeaterCont()
    {
        entrance = Declare(Poses.Start, isAttack: false, DropIn);
        lunge = Attack("Attack_1", recover: LungeRecovery, end: 2.03, Lunge);
        chop = Attack("Attack_2", recover: ChopRecovery, end: 1.66, Chop);
        leap = Declare("Attack_3", isAttack: true, Leap);
        thorns = Attack("Attack_4", recover: 1.5, end: 1.85, RaiseThorns);
        stageChange = Declare("Stage_2", isAttack: false, CatchFire);
    }

    /// <summary>The second stage has begun.</summary>
    public bool stage_2 { get; private set; }

    protected override int RushNumber => 1;

    protected override float Pace => backRun ? -speed : base.Pace;

    protected override bool CanBeStunned => Doing != leap && Doing != stageChange;

    protected override void RunApproach()
    {
        CloseIn();
        DecideBackRun();
        if (PickAttack() is { } attack) Launch(attack);
        // Checked after Launch, so the stage change replaces an attack picked in the same frame.
        if (!stage_2 && IsHalfDead) BeginStageChange();
    }

    protected override void OnInterrupted()
    {
        base.OnInterrupted();
        bk = false;
    }

    private void DecideBackRun()
    {
        if (Distance > LongestBackRun) backRun = false;
        if (IsHalfWaited && !bk)
        {
            // A back run goes on with 2 chances in 3; otherwise one starts with 1 in 2.
            backRun = backRun ? !Chance(1, outOf: 3) : Chance(1, outOf: 2);
            bk = true;
        }

        animator.Set(Poses.RunStyle, backRun ? 1 : 0);
    }

    /// <summary>
    /// Null means keep approaching: beyond 55 he never attacks, and between 25 and 55 he waits 0.4
    /// longer than cooldownDuration.
    /// </summary>
    private Move? PickAttack()
    {
        if (Distance <= NearBand) return HasWaited(1) ? PickNear() : null;
        return Distance <= FarBand && cooldownTimer >= cooldownDuration + FarDelay ? PickFar() : null;
    }

    private Move PickNear() => stage_2
        ? Dice.Pick(lunge, lunge, lunge, chop, chop, chop, leap, thorns, thorns)
        : Dice.Pick(lunge, lunge, chop, chop, leap);

    private Move PickFar() => stage_2 && Chance(2, outOf: 5) ? thorns : leap;

    private void Launch(Move attack)
    {
        Pick(attack);
        if (attack == leap) enStats.dontStun = true;
        backRun = Chance(63, outOf: 100);
        // FollowUp sets aft_3 without passing here, so only a freshly launched attack may chain.
        bk = aft_3 = false;
    }
}
