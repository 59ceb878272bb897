namespace Cinderwake.Game;

/// <summary>
/// The hornet hovers at the hero's side, turns to face him, and either dives along a line that it shows first or shoots a
/// stinger that bursts where he stood.
/// </summary>
public sealed class HornetCont : FlyingEnemy
{
    /// <summary>It hovers this far to its own side of the hero.</summary>
    private const float Beside = 12;

    /// <summary>How fast the dive slows, in units a second in each second.</summary>
    private const float DiveBraking = 90;

    private const double AimMark = 0.3, DiveFrom = 0.72, DiveTo = 1.4, ShotMark = 0.7;

    /// <summary>The wings, which beat on their own rig until it dies.</summary>
    public required Animator wing;

    public float attack_1_startSpeed;

    /// <summary>The line of the coming dive.</summary>
    public required Template hornetDelay;

    public required Template missile;
    public required Node missileSpawn;
    public SoundClip? attack_1_rdy, attack_1_whoosh, attack_2_rdy, attack_2_whoosh;

    private readonly Move dive, shot;
    private float attack_1_speed;
    private Node? hornetDelayObj;

    public HornetCont()
    {
        dive = Attack("Attack_1", recover: DiveTo, end: 1.6, Dive, warning: () => attack_1_rdy);
        shot = Attack("Attack_2", recover: 1.2, end: 1.5, Shoot, warning: () => attack_2_rdy);
    }

    protected override bool TurnsToHero => true;

    protected override float ReelSlowdown => 4;

    protected override float Lunge => Doing == dive && attackTimer.Within(DiveFrom, DiveTo) ? attack_1_speed : 0;

    protected override float FarWait => 1.6f * cooldownDuration;

    [ClipEvent]
    public void attack_1_whoosh_Sound() => Play(attack_1_whoosh);

    protected override Vector3? AimPoint()
    {
        Measure();
        if (rangeToHero == 0) return null;
        return HeroCentre - new Vector3(MathF.Sign(rangeToHero) * Beside, 0, 0);
    }

    /// <summary>Only ahead of it, and not too near to dive at.</summary>
    protected override bool HeroInNearBox()
    {
        var ahead = rangeToHero * Heading;
        return ahead >= 4 && ahead <= 19 && Band.Exclusive(-9, 1).Holds(heightToHero);
    }

    protected override bool HeroInFarBox() => Distance <= 44 && Band.Exclusive(-22, 16).Holds(heightToHero);

    protected override Move PickNear() => Dice.Pick(shot, dive, dive);

    protected override Move PickFar() => shot;

    /// <summary>Out of a stun it may dive at once, without turning first.</summary>
    protected override void AfterStun()
    {
        DrawPause();
        BeginOrApproach(HeroWithin(19) ? Dice.Pick(null, dive, dive) : null);
    }

    protected override void OnInterrupted() => DropTelegraph();

    protected override void OnDied() => wing.Set(Poses.Dead, true);

    protected override void PlayDeathSounds()
    {
        Play(dmgTakenSound);
        Play(Shared.Blood);
    }

    protected override int TrophyCount(int trophy) => trophy == 1 ? 2 : 1;

    /// <summary>It aims, hangs still behind its shown line, then flies it, braking.</summary>
    private void Dive(AttackClock clock)
    {
        if (clock.Passed(AimMark))
        {
            AimAtHero();
            hornetDelayObj = SpawnInRoom(hornetDelay, moveObject.Position, moveObject.Rotation);
            attack_1_speed = attack_1_startSpeed;
            rot();
        }

        if (clock.Within(DiveFrom, DiveTo)) attack_1_speed -= DiveBraking * Delta;
        if (clock.Reached(1.6)) DropTelegraph();
    }

    private void Shoot(AttackClock clock)
    {
        if (!clock.Passed(ShotMark)) return;
        rot();
        SpawnInRoom(missile, missileSpawn.Position, Quaternion.Identity);
        Play(attack_2_whoosh);
    }

    private void DropTelegraph()
    {
        hornetDelayObj.OrNone()?.Destroy();
        hornetDelayObj = null;
    }
}
