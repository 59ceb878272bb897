/*
 * Declares his moves and decides, step by step in the approach, how he walks and what he does
 * next. Each move ties a pose name to the method that plays it out on the attack clock.
 * RunApproach settles the footwork first, because PickAttack reads it along with the distance and
 * the time waited. Half health is tested last, so the stage change can begin even in a step that
 * has just launched an attack.
 */
namespace Cinderwake.Game;

/// <summary>The tourney champion of the Fated city: he chains hammer blows, charges, evades, and at half health calls the storm.</summary>
public sealed partial class ChampCont : Boss
{
    private const float NearBand = 15, FarBand = 45, ShortestRun = 17, LongestBackOff = 44;

    public SoundClip? step_1, step_2, step_3;

    private readonly Move entrance, stageChange, chop, charge, uppercut, sweep, thrust, flips, hurl, jump, roll;

    private Footwork runType = Footwork.Walk;

    /// <summary>The footwork has had its one chance to change in this pause.</summary>
    private bool bk;

    public ChampCont()
    {
        entrance = Declare(Poses.Start, isAttack: false, Salute);
        stageChange = Declare("Stage_2", isAttack: false, CallStorm);
        chop = Declare("Attack_1", isAttack: true, Chop);
        // Charge has no ending of its own, so its recovery and end times are given here; the other
        // attacks finish from within their own methods.
        charge = Attack("Attack_2", recover: ChargeEnd, end: 2.2, Charge);
        uppercut = Declare("Attack_3", isAttack: true, Uppercut);
        sweep = Declare("Attack_4", isAttack: true, Sweep);
        thrust = Declare("Attack_5", isAttack: true, Thrust);
        flips = Declare("Flips", isAttack: true, Flip);
        hurl = Declare("Missiles", isAttack: true, Hurl);
        jump = Declare(Poses.Jump, isAttack: true, JumpBack);
        roll = Declare("Roll", isAttack: false, RollAway);
    }

    /// <summary>How he moves in the approach. The values are those that the rig reads.</summary>
    private enum Footwork
    {
        Run = -1,
        Walk = 0,
        BackOff = 1,
    }

    /// <summary>The second stage has begun.</summary>
    public bool stage_2 { get; private set; }

    protected override int RushNumber => 2;

    protected override float Pace => runType switch
    {
        Footwork.BackOff => -speed,
        Footwork.Run => 2 * base.Pace,
        _ => base.Pace,
    };

    [ClipEvent]
    public void champSteps() => Play(Dice.Pick(step_1, step_2, step_3));

    protected override void OnStep()
    {
        base.OnStep();
        // Comes after the base step, so that the charge has the last word on his speed.
        if (IsCharging) Walk(speed * (stage_2 ? 5.5f : 3.5f));
    }

    protected override void RunApproach()
    {
        CloseIn();
        ChangeFootwork();
        if (PickAttack() is { } attack) Launch(attack);
        if (!stage_2 && IsHalfDead) BeginStageChange();
    }

    private void ChangeFootwork()
    {
        if (runType == Footwork.BackOff && (Distance > LongestBackOff || HasWaited(1.5f))) runType = PickAdvance();
        if (runType != Footwork.Run && IsHalfWaited && !bk)
        {
            var wish = Reconsider();
            // A run is refused at 17 or nearer, yet the chance is spent: a wish to run at 16
            // leaves him as he was until the next pause.
            if (wish != Footwork.Run || Distance > ShortestRun) runType = wish;
            bk = true;
        }

        animator.Set(Poses.RunStyle, (int)runType);
    }

    private Footwork Reconsider()
    {
        if (runType == Footwork.Walk) return Dice.Pick(Footwork.BackOff, Footwork.Run, Footwork.Walk);
        // From backing off, one time in three he advances, and Walk is entered twice in that draw:
        // about 2 in 9 walk, 1 in 9 run, 6 in 9 back off.
        return Chance(1, outOf: 3) ? PickAdvance() : Footwork.BackOff;
    }

    private Footwork PickAdvance() => Dice.Pick(Footwork.Walk, Footwork.Walk, Footwork.Run);

    private Move? PickAttack()
    {
        if (Distance <= NearBand) return IsReadyToStrike() ? Dice.Pick(chop, uppercut, sweep, thrust) : null;
        // Between the bands a runner gets no attack and keeps closing in until he is within 15. At
        // 30, a walker who has waited long enough charges, or in the second stage may flip
        // instead.
        if (Distance > FarBand || runType == Footwork.Run || !HasWaited(stage_2 ? 1.75f : 2)) return null;
        return !stage_2 || Chance(2, outOf: 5) ? charge : flips;
    }

    private bool IsReadyToStrike() => runType switch
    {
        Footwork.Run => true,
        Footwork.BackOff => IsHalfWaited,
        _ => HasWaited(1),
    };

    private void Launch(Move attack)
    {
        Pick(attack);
        if (attack == flips) enStats.dontStun = true;
        runType = Dice.Pick(Footwork.Walk, Footwork.BackOff, Footwork.Run);
        bk = false;
    }
}
