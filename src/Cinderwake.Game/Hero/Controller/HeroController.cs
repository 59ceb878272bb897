namespace Cinderwake.Game;

/// <summary>Turns the player's input into the hero's state and motion. This file holds the order in which things happen.</summary>
public sealed partial class HeroController : Component
{
    /// <summary>Bleeding divides the pace of walking, of a swing and of its cooldown by this.</summary>
    private const float BleedingDrag = 1.5f;

    /// <summary>The body that physics moves.</summary>
    public required Body rb;

    /// <summary>The hero's figure.</summary>
    public required Animator hAnim;

    public required HeroStats HS;
    public required StatusBarScript BAR;

    /// <summary>Carries the normal hurt area. While it is off the hero cannot be hit and passes through enemies.</summary>
    public required Node coll;

    /// <summary>The player steers the hero; scenes and death take that away.</summary>
    public bool ControlOn = true;

    /// <summary>Staggered, frozen or dead.</summary>
    private bool Helpless => damageTaken || ice || Dead;

    /// <summary>Able to start a move: neither helpless nor in the middle of a roll or a kick-down.</summary>
    private bool Free => !Helpless && !roll && !kickDown;

    private float Drag => HS.bleeding ? BleedingDrag : 1;

    /// <summary>Gives the player control, or takes it away.</summary>
    [ClipEvent]
    public void contOn(bool t) => ControlOn = t;

    /// <summary>Stops the hero for a scene, and takes the controls and the menus from the player. Time runs on.</summary>
    public void HoldForScene()
    {
        cancelMoveSneak();
        ControlOn = false;
        RollOff();
        HS.canvas.offMenus();
    }

    protected override void OnCreate() => CutCameraToHero();

    protected override void OnFirstFrame()
    {
        Clock.TimeScale = 1;
        StartAdvertising();
    }

    protected override void OnStep()
    {
        rb.Passes = !coll.Active;
        if (thrown) KeepBeingThrown();
        Walk();
        Service<SceneCamera>().Chase(CameraPoint(), Delta);
    }

    // Each line sees what the lines above it changed in the same frame.
    protected override void OnFrame()
    {
        if (!adIsReady) CountToAdvertisement();
        if (!startWatSplash) ArmSplashes();
        if (Dead) LieDead();
        if (stepCd) CoolFootsteps();
        if (OnG) RunOutGroundGrace();
        if (Service<SceneCamera>() is { IsShaking: true } camera) camera.RunOutShake(Delta);

        if (OnGround && !roll && !Helpless) PoseOnGround();
        if (sneakLock && !Helpless) RunOutCrouchLock();
        PoseInMotion();
        if (roll) KeepRolling();
        if (rollCD) CoolRoll();
        if (Free && !attack && !UseMagic) FaceHeldDirection();

        if (JumpAcceleration && !kickDown && !sneakLock && !ice && !Dead) KeepRising();
        if (jumpTypeChange && !kickDown) BlendIntoFall();
        if (highJump) KeepHighJumping();
        if (HJChange) BlendOutOfHighJump();
        if (HJcd) CoolHighJump();
        if (kickDown) KeepKickingDown();

        hAnim.Set("Attack", attackAnim);
        if (attack) KeepSwinging();
        if (cooldownAttackBool) CoolAttack();

        if (damageTaken && !Dead) KeepStaggering();
        if (damageTakenCD) RunOutInvulnerability();
        if (ice) StayFrozen();
        if (iceShake && ice) Wobble();

        if (ControlOn && !Dead && !Clock.IsPaused)
        {
            CarryOutEarlyPresses();
            ReadInput();
        }
        else
        {
            ForgetEarlyPresses();
        }
    }

    /// <summary>Any stamina at all is enough for an action; with none the player is told.</summary>
    public bool HasStamina()
    {
        if (HS.stamina > 0) return true;
        HS.canvas.StaminaLow();
        return false;
    }

    private void Lower(params ReadOnlySpan<string> flags)
    {
        foreach (var flag in flags) hAnim.Set(flag, false);
    }
}
