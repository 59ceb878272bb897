/*
 * Ties a bite, a breath and a backward jump to moves in the constructor, and steers both attacks
 * by marks on the clock passed to their handlers. The breath hides its ice pieces and sets the
 * hitbox, later places and shows the pieces, and near its end may turn into the jump. That jump,
 * also drawn after a hit or a stun, leads through RunBackIn into a sprint and a new approach.
 */
namespace Cinderwake.Game;

/// <summary>A fast hound with a long bite and a freezing breath. A frozen hero is always bitten.</summary>
public sealed class iceDogCont : Sprinter
{
    private const float DodgeRange = 15;

    /// <summary>The breath's attack area. The dog works its collider, and the clip its node.</summary>
    public required Collider ice_Hitbox;

    /// <summary>What the breath leaves, each starting from <see cref="iceTransform"/>.</summary>
    public Node[] ice = [];

    public required Node iceTransform;
    public SoundClip? attackRdy, attackSound, attack_2_rdy, attack_2_Sound, jumpSound;

    private readonly Move bite, breath, backJump;
    /// <summary>
    /// Allows one draw for a jump in each breath; without it Breathe would draw again on every call
    /// near the end, pushing the odds above one in two.
    /// </summary>
    private bool dodgeDrawn;

    public iceDogCont()
    {
        bite = Attack("Attack_1", recover: 1.3, end: 1.9, Bite, warning: () => attackRdy);
        breath = Attack("Attack_2", recover: 2.35, end: 2.5, Breathe, warning: () => attack_2_rdy);
        backJump = BackJump(leastFlight: 0.36, then: RunBackIn);
    }

    protected override Reach Reach => new(Approach: 11, Near: 18);

    protected override float SprintPace => 2.5f;

    protected override float SprintRange => 20;

    protected override float HeadStart => RandomPause() / HeadStartDivisor;

    protected override Move PickNear() => hero.ice || Chance(3, outOf: 5) ? bite : breath;

    protected override int TrophyCount(int trophy) => trophy == 1 ? 2 : 1;

    protected override void OnInterrupted()
    {
        base.OnInterrupted();
        ice_Hitbox.Enabled = false;
    }

    protected override void AfterHit()
    {
        ice_Hitbox.Enabled = true;
        DrawPause();
        if (HeroWithin(DodgeRange) && OnGround && Chance(2, outOf: 3)) JUMP();
        else Approach();
    }

    protected override void AfterStun() => AfterHit();

    private void Bite(AttackClock clock)
    {
        if (clock.Passed(0.79)) Play(attackSound);
        if (clock.Passed(0.83)) PushForward(90, 18);
        if (clock.Reached(1.3)) HaltOnGround();
    }

    private void Breathe(AttackClock clock)
    {
        if (clock.Within(PoseDelay, 0.5)) DrawBreath();
        if (clock.Passed(1.18)) ReleaseIce();
        // Only a hero in range uses up the draw, so one who comes within 15 at 2.4 can still set
        // off the jump.
        if (clock.Reached(2.3) && !clock.Reached(2.5) && !dodgeDrawn && HeroWithin(DodgeRange))
        {
            dodgeDrawn = true;
            if (Chance(1, outOf: 2)) JUMP();
        }

        // Tested on every call, so the area goes off even when the hero freezes midway through the
        // breath.
        if (hero.ice) ice_Hitbox.Enabled = false;
    }

    private void DrawBreath()
    {
        foreach (var piece in ice) piece.Active = false;
        ice_Hitbox.Enabled = !hero.ice;
        dodgeDrawn = false;
    }

    private void ReleaseIce()
    {
        // The same nodes serve each breath, so they are moved and turned before being shown.
        foreach (var piece in ice)
        {
            piece.Teleport(iceTransform.Position);
            piece.Rotation = iceTransform.Rotation;
            piece.Active = true;
        }

        Play(attack_2_Sound);
    }

    private void JUMP()
    {
        ice_Hitbox.Enabled = false;
        JumpBack(backJump, away: 57, up: 24, jumpSound);
    }

    private void RunBackIn()
    {
        Sprint();
        Approach();
    }
}
