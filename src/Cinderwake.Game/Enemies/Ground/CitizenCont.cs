/*
 * Runs a ground enemy whose attacks chain by where the hero stands. A leap that lands near him
 * goes straight into a lunge or a backward swing, and a lunge may turn into the swing, whose own
 * timeline starts nothing further. PickBySide makes that choice, while PickByRange picks what
 * follows a run back. A null from either means no attack.
 */
namespace Cinderwake.Game;

/// <summary>A cursed townsman who leaps in from afar, lunges, and swings backward at a hero who slips behind him.</summary>
public sealed class CitizenCont : GroundEnemy
{
    private const float SwingRange = 15;

    public SoundClip? whoosh, jumpSound;

    private readonly Move leap, lunge, backSwing, runBack;

    public CitizenCont()
    {
        leap = Attack("Attack_1", recover: 1.6, end: 1.8, Leap);
        lunge = Attack("Attack_2", recover: 1.25, end: 1.45, Lunge);
        backSwing = Attack("Attack_3", recover: 1.3, end: 1.5, BackSwing);
        runBack = RunBack(0.5f, 1.2f, then: PickByRange);
    }

    protected override Reach Reach => new(Approach: 6, Near: 18, Far: 38);

    protected override float FarWait => cooldownDuration * 2;

    protected override Move PickNear() => Dice.Pick(lunge, lunge, runBack);

    protected override Move PickFar() => leap;

    protected override void AfterHit()
    {
        DrawPause();
        var strikesBack = HeroWithin(Reach.Near) && OnGround;
        BeginOrApproach(strikesBack ? lunge : null);
        if (strikesBack) rot();
    }

    protected override void AfterStun()
    {
        DrawPause();
        BeginOrApproach(OnGround ? PickBySide() : null);
    }

    // His first trophy is a piece of gear, which nobody needs twice.
    protected override void DropTrophy()
    {
        if (enStats.bestiaryButton.Trophies[0].Item is Equipment { isOpen: true }) Drop(2, SystemLanguage);
        else base.DropTrophy();
    }

    private void Leap(AttackClock clock)
    {
        if (clock.Passed(0.67)) PushForward(86, 21, jumpSound);
        if (clock.Passed(1.0)) Play(whoosh);
        // The push comes at 0.67, so ground felt from 1.3 on is taken as the landing. With no
        // follow-up he stays halted and the leap runs on to its end at 1.8.
        if (!clock.Within(1.3, 1.65) || !OnGround) return;
        Halt();
        if (PickBySide() is { } next) Begin(next);
    }

    private void Lunge(AttackClock clock)
    {
        if (clock.Passed(0.87)) PushForward(55, 0, whoosh);
        if (clock.Reached(1.25)) HaltOnGround();
        // Only the swing may break in; a lunge as the answer is passed over, or the move would
        // restart itself.
        if (!clock.Within(1.06, 1.4) || PickBySide() != backSwing) return;
        Halt();
        Begin(backSwing);
    }

    private void BackSwing(AttackClock clock)
    {
        if (clock.Passed(0.78)) PushForward(-23, 0, whoosh);
    }

    /// <summary>The attack that reaches the hero's side without a turn, if he is close enough for either.</summary>
    private Move? PickBySide()
    {
        // A hero 16 away gets null here, though the near reach is 18; at exactly 0 he is on
        // neither side.
        if (!HeroWithin(SwingRange) || rangeToHero == 0 || !PickBand.Holds(heightToHero)) return null;
        return HeroIsBehind ? backSwing : lunge;
    }

    private Move? PickByRange()
    {
        rot();
        if (!HasFooting) return null;
        if (HeroIsNear) return lunge;
        return HeroIsFar ? leap : null;
    }
}
