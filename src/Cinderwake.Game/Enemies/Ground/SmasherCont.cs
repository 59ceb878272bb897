/*
 * Closes in at a walk or the inherited sprint, then picks one of three attacks, each a push
 * followed by a halt at its recover mark. Lunge and leap pass through TryFollowUp shortly before
 * that halt and may turn into the smash, which never chains further. Staggers and stuns share one
 * counter.
 */
namespace Cinderwake.Game;

/// <summary>A brute with three lunges. Two of them may run on into the slow one, and he answers a stagger with a blow.</summary>
public sealed class SmasherCont : Sprinter
{
    private const float FollowUpRange = 19;

    public SoundClip? whoosh, weapDust;

    private readonly Move lunge, smash, leap;

    public SmasherCont()
    {
        lunge = Attack("Attack_1", recover: 1.35, end: 1.65, Lunge);
        smash = Attack("Attack_2", recover: 1.75, end: 2.5, Smash);
        leap = Attack("Attack_3", recover: 1.55, end: 1.8, Leap);
    }

    protected override Reach Reach => new(Approach: 11, Near: 16);

    protected override float SprintPace => 2.1f;

    protected override float SprintRange => 17;

    protected override float HeadStart => RandomPause() / HeadStartDivisor;

    /// <summary>His weapon hits the ground as he falls.</summary>
    [ClipEvent]
    public void DEADSOUND() => Play(weapDust);

    protected override Move PickNear() => Dice.Pick(lunge, smash, leap);

    protected override void AfterHit()
    {
        DrawPause();
        rot();
        // The counter reaches to 19, past the usual near limit of 16, so he can strike back at 18
        // without walking; smash is not among the answers.
        BeginOrApproach(Distance <= FollowUpRange && OnGround ? Dice.Pick(lunge, leap) : null);
    }

    protected override void AfterStun() => AfterHit();

    private void Lunge(AttackClock clock)
    {
        if (clock.Passed(0.88)) PushForward(62, 0, whoosh);
        if (clock.Passed(1.18)) TryFollowUp();
        if (clock.Reached(1.35)) HaltOnGround();
    }

    private void Smash(AttackClock clock)
    {
        if (clock.Passed(0.87)) PushForward(30, 0, whoosh);
        if (clock.Reached(1.75)) HaltOnGround();
    }

    private void Leap(AttackClock clock)
    {
        if (clock.Passed(0.76)) PushForward(90, 18, whoosh);
        if (clock.Passed(1.43)) TryFollowUp();
        if (clock.Reached(1.55)) HaltOnGround();
    }

    private void TryFollowUp()
    {
        if (!Chance(3, outOf: 5) || !HeroWithin(FollowUpRange)) return;
        // Stops the push of the lunge or leap first, so that its speed does not carry into the
        // smash, which pushes only at 0.87.
        HaltOnGround();
        Begin(smash);
        rot();
    }
}
