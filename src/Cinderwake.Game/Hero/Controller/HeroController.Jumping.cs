namespace Cinderwake.Game;

// The jump, the double jump and the kick-down: everything on the jump button.
public sealed partial class HeroController
{
    /// <summary>How fast the pose in the air blends from one kind to the next.</summary>
    private const float AirBlendRate = 5.5f;

    /// <summary>Times the hero's own damage, for each second that a kick-down falls.</summary>
    private const float KickDownGain = 7;

    /// <summary>The longest that holding the button keeps a jump rising.</summary>
    public float JumpAccelerationTimer;

    /// <summary>The held rise of a jump is running.</summary>
    public bool JumpAcceleration;

    public bool kickDown;
    public float kickDownDamage;
    public required Template kickDownSplash, doubleJumpEffect;

    /// <summary>The double jump is spent until the hero stands again.</summary>
    private bool Jump_1;

    /// <summary>The pose in the air: 1 rising, 0 falling, −1 in a high jump. Once dead, 1 falling and 0 lying.</summary>
    private float jt;

    /// <summary>The rising pose is giving way to the falling one.</summary>
    private bool jumpTypeChange;

    private float JumpAccelerationTime, kickDownTimer;

    /// <summary>The stamina for a jump of any kind, a kick-down or a roll.</summary>
    private float MoveCost => (HS.maxStamina / 15) + 12;

    private Vector2 JumpVelocity => new(0, HS.bleeding ? 37 : 48);

    private Vector2 KickDownVelocity => new(0, HS.bleeding ? -75 : -100);

    public void Jump()
    {
        if (Clock.IsPaused || Helpless || kickDown || HJcd) return;
        if (OnGround)
        {
            if (!sneakLock && !roll && HasStamina()) Leap();
        }
        else if (sneak)
        {
            if (kickDownSkill && !roll && HasStamina()) KickDown();
        }
        else if (DoubleJumpSkill && !sneakLock && HasStamina() && !Jump_1 && !roll)
        {
            Jump_1 = true;
            if (!attack) hAnim.Set("DoubleJump", true);
            Spawn(doubleJumpEffect, Node.Position);
            Leap();
        }
    }

    /// <summary>Ends the held rise of a jump.</summary>
    public void JumpOff()
    {
        if (!JumpAcceleration) return;
        JumpAcceleration = false;
        JumpAccelerationTime = 0;
        jumpTypeChange = true;
    }

    /// <param name="onG">The kick-down ends by striking the ground.</param>
    public void kickDownOff(bool onG)
    {
        if (OnGround) SneakLock();
        if (onG)
        {
            Service<RoomObjects>().Spawn(kickDownSplash, Node.Position, Quaternion.Identity);
            play(kickDownLanding);
        }

        EndKickDown();
    }

    private void Leap()
    {
        JumpAcceleration = true;
        jumpTypeChange = false;
        Lower("Idle", "Sneak");
        hAnim.Set("Jump", true);
        if (!attack)
        {
            jt = 1;
            hAnim.Set("JumpType", jt);
        }

        rb.Velocity = JumpVelocity;
        PayForMove();
        play(JumpSound);
    }

    private void KickDown()
    {
        BeginAirMove();
        kickDown = true;
        kickDownDamage = kickDownTimer = 0;
        hAnim.Set("Jump", false);
        hAnim.Set("KickDown", true);
        rb.Velocity = KickDownVelocity;
        play(kickDownSound);
    }

    /// <summary>What a kick-down and a high jump share: they replace the jump and the swing, and nothing can hit them.</summary>
    private void BeginAirMove()
    {
        coll.Active = false;
        AttackStop();
        JumpAcceleration = jumpTypeChange = false;
        JumpAccelerationTime = jt = 0;
        hAnim.Set("DoubleJump", false);
        PayForMove();
    }

    private void PayForMove(float headStart = 0) => HS.SpendStamina(MoveCost, headStart);

    private void KeepRising()
    {
        rb.Velocity = JumpVelocity;
        OnGround = false;
        if (Timers.Lap(ref JumpAccelerationTime, Delta, JumpAccelerationTimer)) JumpOff();
    }

    private void BlendIntoFall()
    {
        jt -= AirBlendRate * Delta;
        jumpTypeChange = jt > 0 && !attack && !UseMagic;
        hAnim.Set("JumpType", jumpTypeChange ? jt : 0);
    }

    private void KeepKickingDown()
    {
        rb.Velocity = KickDownVelocity;
        if (OnGround) EndKickDown();
        kickDownTimer += Delta;
        kickDownDamage = kickDownTimer * HS.MainDamage * KickDownGain;
    }

    private void EndKickDown()
    {
        kickDown = false;
        coll.Active = true;
        hAnim.Set("KickDown", false);
    }
}
