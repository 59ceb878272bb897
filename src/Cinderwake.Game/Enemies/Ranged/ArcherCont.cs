namespace Cinderwake.Game;

/// <summary>
/// A sentinel with a longbow: one arrow drawn from a kneel, or a volley of three loosed high to rain down further off. It backs
/// away from a hero who closes in, and leaps clear after most hits, and now and then straight after a shot.
/// </summary>
public sealed class ArcherCont : GroundEnemy
{
    private const float LeapAway = 57, LeapUp = 24, VolleyTilt = 50;

    /// <summary>How near the hero must be, and how high above, for a shot to end in a leap away.</summary>
    private const float CloseRange = 14;

    private static readonly Band CloseBand = Band.Exclusive(-8, 20);

    /// <summary>The single arrow, which flies by itself.</summary>
    public required Template arrow_1;

    /// <summary>The volley: a holder whose three arrows fly by themselves once it has let them go.</summary>
    public required Template arrow_2;

    /// <summary>Where both attacks loose their arrows: the rig keeps it at the tip of the nocked arrow.</summary>
    public required Node arrow_1_Spawn;

    public SoundClip? stringSound, ShotSound, jumpSound;

    private readonly Move shot, volley, backJump, runBack;

    public ArcherCont()
    {
        shot = Attack("Attack_1", recover: 1.95, end: 2.1);
        volley = Attack("Attack_2", recover: 1.9, end: 2.05);
        backJump = BackJump(leastFlight: 0.15, then: Land, breathes: false);
        runBack = RunBack(0.8f, 1.75f, then: PickAfterRunBack);
    }

    protected override Reach Reach => new(Approach: 24, Near: 20, Far: 40);

    protected override float FarWait => cooldownDuration * 1.5f;

    protected override Language BestiaryLanguage => SystemLanguage;

    [ClipEvent]
    public void STRINGSOUND() => Play(stringSound);

    [ClipEvent]
    public void ATTACK_1_SHOT()
    {
        if (Doing != shot) return;
        SpawnInRoom(arrow_1, arrow_1_Spawn.Position);
        Play(ShotSound);
    }

    [ClipEvent]
    public void ATTACK_2_SHOT()
    {
        if (Doing != volley) return;
        SpawnInRoom(arrow_2, arrow_1_Spawn.Position, Rotations.Facing(rotateLeft, VolleyTilt));
        Play(ShotSound);
    }

    /// <summary>With the hero close after a shot, it may leap clear instead of finishing the attack.</summary>
    [ClipEvent]
    public void BACKJUMPAFT()
    {
        if (Doing is null || !Doing.IsAttack || !HeroWithin(CloseRange)) return;
        if (CloseBand.Holds(heightToHero) && OnGround && Chance(45, outOf: 100)) Leap();
    }

    protected override Move PickNear() => Dice.Pick(shot, shot, runBack);

    protected override Move PickFar() => Dice.Pick(shot, shot, volley, volley, volley);

    protected override int TrophyCount(int trophy) => trophy == 1 ? 2 : 1;

    protected override void AfterHit()
    {
        DrawPause();
        LeapOrApproach(55);
    }

    protected override void AfterStun()
    {
        DrawPause();
        LeapOrApproach(80);
    }

    private void LeapOrApproach(int percent)
    {
        if (Chance(percent, outOf: 100)) Leap();
        else Approach();
    }

    private void Leap()
    {
        JumpBack(backJump, LeapAway, LeapUp, jumpSound);
        DrawPause();
    }

    /// <summary>Three landings in five it shoots at once, in the way that it faced as it jumped.</summary>
    private void Land()
    {
        DrawPause();
        BeginOrApproach(Chance(60, outOf: 100) ? shot : null);
    }

    private Move? PickAfterRunBack()
    {
        rot();
        if (!HasFooting) return null;
        if (HeroIsNear) return shot;
        return HeroIsFar ? PickFar() : null;
    }
}
