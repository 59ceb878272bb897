namespace Cinderwake.Game;

// Standing, walking, crouching and turning.
public sealed partial class HeroController
{
    private const float GroundGrace = 0.1f;
    private const float CrouchLockTime = 0.43f;
    private const float FootstepPause = 0.18f;
    private const float SplashDelay = 0.1f;

    public float speed;

    /// <summary>The hero faces left.</summary>
    public bool RotateLeft;

    public bool OnGround;

    /// <summary>The feet have just left the ground, and for a moment the hero still counts as standing on it.</summary>
    public bool OnG;

    /// <summary>A forced crouch after a hard landing or a long stagger.</summary>
    public bool sneakLock;

    /// <summary>A footstep has just sounded.</summary>
    public bool stepCd;

    /// <summary>Entering water splashes; off at first, so that arriving in a swamp does not.</summary>
    public bool startWatSplash;

    private float OnGroundTimer, sneakLockTimer, stepCdTimer;

    /// <summary>The seconds waited for <see cref="startWatSplash"/>.</summary>
    private float wtimer;

    /// <summary>1 facing right, −1 facing left.</summary>
    public int Heading => RotateLeft ? -1 : 1;

    public bool Crouching => sneak || sneakLock;

    private bool AskedToMove => rightM || leftM;

    public void Face(bool left)
    {
        RotateLeft = left;
        Node.Rotation = Rotations.Facing(left);
    }

    public void FaceHeldDirection()
    {
        if (AskedToMove) Face(left: leftM);
    }

    /// <summary>The feet leave the ground: starts the moment of grace.</summary>
    [ClipEvent]
    public void OnGrounding()
    {
        OnG = true;
        OnGroundTimer = 0;
    }

    /// <summary>Calls off the moment of grace.</summary>
    [ClipEvent]
    public void OnGOff()
    {
        OnG = false;
        OnGroundTimer = 0;
    }

    [ClipEvent]
    public void SneakLock()
    {
        sneakLock = true;
        sneakLockTimer = 0;
    }

    private void Walk()
    {
        if (!ControlOn || roll || kickDown || damageTaken || ice) return;
        if (OnGround && (attack || UseMagic || Crouching)) return;
        var direction = (rightM ? 1 : 0) - (leftM ? 1 : 0);
        Node.Position += Vector3.UnitX * (direction * speed / Drag * Delta);
    }

    private void PoseOnGround()
    {
        if (Crouching) Pose("Sneak");
        else if (!AskedToMove) Pose("Idle");

        // The first frame of a jump still counts as standing, and must not blink back to the ground pose.
        hAnim.Set("Jump", JumpAcceleration && !sneakLock);
        Jump_1 = false;
    }

    private void PoseInMotion()
    {
        if (!OnGround && Free)
        {
            Lower("Run", "Idle", "Sneak", "DoubleJump");
            hAnim.Set("Jump", true);
        }

        if (OnGround && AskedToMove && !Crouching && !roll && !Helpless) Pose("Run");
    }

    private void Pose(string pose)
    {
        hAnim.Set("Idle", pose == "Idle");
        hAnim.Set("Run", pose == "Run");
        hAnim.Set("Sneak", pose == "Sneak");
    }

    private void RunOutGroundGrace()
    {
        if (JumpAcceleration) OnGOff();
        if (!Timers.Lap(ref OnGroundTimer, Delta, GroundGrace)) return;
        hAnim.Set("JumpType", 0);
        OnGround = OnG = false;
    }

    private void RunOutCrouchLock() => sneakLock = !Timers.Lap(ref sneakLockTimer, Delta, CrouchLockTime);

    private void CoolFootsteps() => stepCd = !Timers.Lap(ref stepCdTimer, Delta, FootstepPause);

    private void ArmSplashes()
    {
        wtimer += Delta;
        startWatSplash = wtimer >= SplashDelay;
    }
}
