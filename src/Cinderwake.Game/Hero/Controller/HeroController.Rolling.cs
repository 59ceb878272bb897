namespace Cinderwake.Game;

// The roll and the high jump: everything on the roll button.
public sealed partial class HeroController
{
    private const float RollDriveTime = 0.2f;
    private const float RollTime = 0.5f;
    private const float RollPause = 0.1f;
    private const float RollRestHeadStart = 0.3f;
    private const float HighJumpRiseTime = 0.3f;
    private const float HighJumpPause = 0.65f;

    public bool roll, highJump;

    /// <summary>The short pause after a roll.</summary>
    public bool rollCD;

    /// <summary>The high jump's cooldown, during which no other jump and no attack can start either.</summary>
    public bool HJcd;

    /// <summary>The high jump's pose is giving way to the falling one.</summary>
    private bool HJChange;

    private float rollTimer, rollCDTimer, rollVel, HJtimer;

    private float RollSpeed => HS.bleeding ? 44 : 55;

    private Vector2 HighJumpVelocity => new(0, HS.bleeding ? 80 : 125);

    /// <summary>Nothing keeps a roll on the ground, or a high jump from a crouch in the air, from starting.</summary>
    private bool CanRoll => !Clock.IsPaused && Free && (OnGround ? !rollCD && !JumpAcceleration : sneak && HighJumpSkill && !HJcd);

    /// <summary>Rolls on the ground or leaps high from a crouch in the air; a press too early is kept for a moment.</summary>
    public void Roll()
    {
        if (!CanRoll)
        {
            KeepEarlyPress(EarlyPress.Roll);
            return;
        }

        SpendEarlyPress(EarlyPress.Roll);
        if (!HasStamina()) return;
        if (OnGround) BeginRoll();
        else BeginHighJump();
    }

    /// <summary>Cancels a roll, as a scene does before it takes control.</summary>
    public void RollOff()
    {
        if (roll) coll.Active = true;
        ForgetRoll();
        hAnim.Set("Roll", false);
        StopIfStanding();
    }

    [ClipEvent]
    public void HighJumpCdReset()
    {
        HJcd = false;
        HJtimer = 0;
    }

    private void BeginRoll()
    {
        roll = true;
        coll.Active = false;
        AttackStop();
        Lower("Idle", "Jump", "Sneak", "Run");
        hAnim.Set("Roll", true);
        PayForMove(RollRestHeadStart);
        FaceHeldDirection();
        rollVel = RollSpeed * Heading;
        rb.Velocity = new Vector2(rollVel, 0);
        play(rollSound);
    }

    private void KeepRolling()
    {
        rollTimer += Delta;
        if (rollTimer <= RollDriveTime) rb.Velocity = new Vector2(rollVel, 0);
        if (rollTimer < RollTime) return;
        ForgetRoll();
        rollCD = true;
        coll.Active = true;
        hAnim.Set("Roll", false);
    }

    private void CoolRoll()
    {
        if (!Timers.Lap(ref rollCDTimer, Delta, RollPause)) return;
        rollCD = false;
        StopIfStanding();
    }

    private void ForgetRoll()
    {
        roll = rollCD = false;
        rollTimer = rollCDTimer = 0;
    }

    private void StopIfStanding()
    {
        if (OnGround) rb.Velocity = Vector2.Zero;
    }

    private void BeginHighJump()
    {
        BeginAirMove();
        highJump = HJcd = true;
        hAnim.Set("JumpType", -1);
        hAnim.Set("Jump", true);
        rb.Velocity = HighJumpVelocity;
        play(HighJumpSound);
    }

    private void KeepHighJumping()
    {
        if (!Timers.Lap(ref JumpAccelerationTime, Delta, HighJumpRiseTime)) return;
        highJump = false;
        coll.Active = true;
        HJChange = true;
        jt = -1;
    }

    private void BlendOutOfHighJump()
    {
        var shown = jt;
        jt += AirBlendRate * Delta;
        HJChange = jt < 0;
        hAnim.Set("JumpType", HJChange ? shown : 0);
    }

    private void CoolHighJump() => HJcd = !Timers.Lap(ref HJtimer, Delta, HighJumpPause);
}
