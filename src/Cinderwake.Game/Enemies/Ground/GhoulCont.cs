/*
 * Walks up to the hero, then lunges or leaps when he is near and only leaps when he is farther
 * off, each push timed by the attack clock.
 */
namespace Cinderwake.Game;

/// <summary>A crouching brawler with a short lunge and a long leap.</summary>
public sealed class GhoulCont : GroundEnemy
{
    public SoundClip? attack_1_rdy, readyJump, jump;

    private readonly Move lunge, leap;

    public GhoulCont()
    {
        lunge = Attack("Attack", recover: 1.85, end: 2.1, Lunge, warning: () => attack_1_rdy);
        leap = Attack("Attack_2", recover: 1.9, end: 2.25, Leap, warning: () => readyJump);
    }

    public override bool FitsArena => false;

    protected override Reach Reach => new(Approach: 6, Near: 12, Far: 22);

    protected override float FarWait => cooldownDuration + 1.5f;

    protected override float HeadStart => RandomPause() / HeadStartDivisor;

    /// <summary>
    /// Lunge is listed twice to weight the draw towards it.
    /// </summary>
    protected override Move PickNear() => Dice.Pick(lunge, leap, lunge);

    protected override Move PickFar() => leap;

    private void Lunge(AttackClock clock)
    {
        if (clock.Passed(1.1)) PushForward(28, 0);
    }

    private void Leap(AttackClock clock)
    {
        if (clock.Passed(1.3)) PushForward(85, 22, jump);
        // Tested from the recover mark onward, so a leap still airborne at 1.9 can halt when it
        // lands.
        if (clock.Reached(1.9)) HaltOnGround();
    }
}
