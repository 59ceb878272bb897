namespace Cinderwake.Game;

/// <summary>
/// A war construct of dressed stone with a great maul: an overhead swing, and a dash that gouges the ground as it ploughs
/// forward. When the hero keeps close it skids back out of his reach after an attack, a stagger or a stun.
/// </summary>
public sealed class WarGolemCont : GroundEnemy
{
    private const double DashFrom = 0.58, DashTo = 0.8, SkidFrom = 0.08, SkidTo = 0.27, SkidPosed = 0.4, SkidOver = 0.5;
    private const float DashPace = 3.5f, SkidPace = 3.2f, DashPush = 50, DashEndMark = 2.1f;

    /// <summary>Beyond this the hero is too far for the dash to be worth making, and it goes straight to its recovery.</summary>
    private const float DashGiveUpRange = 26;

    /// <summary>Only a hero this near makes it skid back.</summary>
    private const float CrowdedRange = 23;

    /// <summary>The gouges that the dash and the skid leave; each fades and goes by itself.</summary>
    public required Template trackObj, bktrackObj;

    public SoundClip? whoosh, dashSound;

    private readonly Move swing, dash, backJump;

    public WarGolemCont()
    {
        swing = Attack("Attack_1", recover: 1.95, end: 2.15);
        dash = Attack("Attack_2", recover: DashEndMark, end: 2.3);
        backJump = Declare(Poses.BackJump, isAttack: false, Skid);
    }

    protected override Reach Reach => new(Approach: 8, Near: 13);

    protected override Language BestiaryLanguage => SystemLanguage;

    protected override float Stride
    {
        get
        {
            if (Doing == dash && attackTimer.Within(DashFrom, DashTo)) return speed * DashPace;
            if (Doing == backJump && attackTimer.Within(SkidFrom, SkidTo)) return -speed * SkidPace;
            return base.Stride;
        }
    }

    [ClipEvent]
    public void WHOOSH_SOUND() => Play(whoosh);

    [ClipEvent]
    public void DASH_SOUND() => Play(dashSound);

    [ClipEvent]
    public void INST_TRACK() => LeaveTrack(trackObj);

    [ClipEvent]
    public void INST_BKTRACK() => LeaveTrack(bktrackObj);

    /// <summary>The dash's check as it sets off: it faces the hero, gives up on one who is far, and never dashes in the air.</summary>
    [ClipEvent]
    public void Attack_2_rot()
    {
        if (Doing != dash) return;
        rot();
        if (Distance >= DashGiveUpRange) attackTimer.JumpTo(DashEndMark);
        if (OnGround) return;
        Show(Poses.Idle);
        Approach();
    }

    [ClipEvent]
    public void Attack_2_Push()
    {
        if (Doing == dash) PushForward(DashPush, 0);
    }

    [ClipEvent]
    public void Attack_2_PushSTOP()
    {
        if (Doing == dash) HaltOnGround();
    }

    protected override Move PickNear() => Dice.Pick(swing, dash);

    protected override void AfterAttack()
    {
        rot();
        SkidBackIfCrowded(times: 40);
    }

    protected override void AfterHit()
    {
        DrawPause();
        Measure();
        SkidBackIfCrowded(times: 50);
    }

    protected override void AfterStun()
    {
        DrawPause();
        Measure();
        SkidBackIfCrowded(times: 60);
    }

    protected override void PlayDeathSounds()
    {
        Play(dmgTakenSound);
        Play(deadSound);
        Play(Shared.PunchDamage);
    }

    /// <summary>Skids back so many times in a hundred when the hero is near, and otherwise goes back to closing in.</summary>
    private void SkidBackIfCrowded(int times)
    {
        if (Chance(times, outOf: 100) && Distance <= CrowdedRange) Begin(backJump);
        else Approach();
    }

    private void Skid(AttackClock clock)
    {
        Show(clock.Reached(SkidPosed) ? Poses.Idle : Poses.BackJump);
        if (!clock.Reached(SkidOver)) return;
        Approach();
        rot();
    }

    /// <summary>Tracks lie on the ground where they were made, whatever becomes of the room's holder.</summary>
    private void LeaveTrack(Template track) => Spawn(track, Node.Position, Node.Rotation);
}
