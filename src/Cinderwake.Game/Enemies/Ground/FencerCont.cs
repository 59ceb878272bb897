namespace Cinderwake.Game;

/// <summary>
/// A masked duellist of the bridge with a frost-touched rapier: a double thrust whose first point can freeze, a leap that comes
/// down blade first, and a running lunge that ends in a thrown star. He backs off now and then to choose again, and answers a
/// stagger or a stun with the lunge two times in five. A hero frozen by his first thrust sees him step back for the kill.
/// </summary>
public sealed class FencerCont : GroundEnemy
{
    /// <summary>The leap and the lunge end only once he stands again; by their end mark they are over, on his feet or not.</summary>
    private const double LeapRecovered = 2.4, LungeRecovered = 2.1;

    private const double LungeFrom = 0.1, LungeTo = 0.68;
    private const float LungePace = 1.75f, RunBackSlowdown = 1.75f, FirstPush = 40, SecondPush = 55;

    /// <summary>Within this, the star goes whichever way he happens to come out of the lunge facing.</summary>
    private const float FeintRange = 22;

    /// <summary>The counter to a stagger or a stun, in a hundred.</summary>
    private const int LungeBack = 40;

    /// <summary>The leap's speeds along and up.</summary>
    public float jumpX, jumpY;

    /// <summary>The thrown star, and where it leaves his hand.</summary>
    public required Template surik;

    public required Node surikSpawn;

    public SoundClip? whoosh, jumpSound, tinkle, surikSound;

    private readonly Move thrusts, leap, lunge, runBack;

    public FencerCont()
    {
        thrusts = Attack("Attack_1", recover: 2.9, end: 3.1);
        leap = Attack("Attack_2", recover: 2.6, end: 2.6, clock => StandUpAt(clock, LeapRecovered));
        lunge = Attack("Attack_3", recover: 2.4, end: 2.4, clock => StandUpAt(clock, LungeRecovered));
        runBack = RunBack(0.5f, 1.2f, then: PickAfterRunBack, slowdown: RunBackSlowdown);
    }

    protected override Reach Reach => new(Approach: 9, Near: 16, Far: 35);

    protected override float FarWait => cooldownDuration * 2;

    protected override Language BestiaryLanguage => SystemLanguage;

    protected override float Stride => Doing == lunge && attackTimer.Within(LungeFrom, LungeTo) ? speed * LungePace : base.Stride;

    [ClipEvent]
    public void WHOOSHSOUND() => Play(whoosh);

    [ClipEvent]
    public void JUMPSOUND() => Play(jumpSound);

    [ClipEvent]
    public void TINKLESOUND() => Play(tinkle);

    [ClipEvent]
    public void PUSH_1() => PushForward(FirstPush, 0);

    [ClipEvent]
    public void PUSH_2() => PushForward(SecondPush, 0);

    [ClipEvent]
    public void AT_2_JUMP() => PushForward(jumpX, jumpY, jumpSound);

    /// <summary>
    /// Between his two thrusts: a hero whom the first one froze is left standing while he backs off to choose again. He stops
    /// short of the ice, so that the step back shows.
    /// </summary>
    [ClipEvent]
    public void at_2_ice()
    {
        if (!hero.ice || Doing != thrusts) return;
        Begin(runBack);
        rot();
        HaltOnGround();
    }

    /// <summary>Out of the lunge he faces the hero only if the hero is far; near, he may come out turned either way.</summary>
    [ClipEvent]
    public void rollRot()
    {
        if (!HeroWithin(FeintRange)) rot();
        else if (!oneDead) Node.Rotation = Rotations.Facing(left: Chance(1, outOf: 2));
    }

    /// <summary>Throws a star the way that he faces.</summary>
    [ClipEvent]
    public void INSTSURIK()
    {
        SpawnInRoom(surik, surikSpawn.Position);
        Play(surikSound);
        Play(whoosh);
    }

    protected override Move PickNear() => Dice.Pick(thrusts, leap, lunge, runBack);

    protected override Move PickFar() => lunge;

    protected override void AfterHit()
    {
        DrawPause();
        if (Chance(LungeBack, outOf: 100)) Begin(lunge);
        else Approach();
    }

    protected override void AfterStun() => AfterHit();

    protected override void OnInterrupted() => animator.Set(Poses.RunStyle, 0);

    /// <summary>Chooses by the distance once the run-back is over, facing the hero; in the air or out of reach it closes in again.</summary>
    private Move? PickAfterRunBack()
    {
        rot();
        if (!HasFooting) return null;
        if (HeroIsNear) return Dice.Pick(thrusts, leap, lunge);
        return HeroIsFar ? lunge : null;
    }

    /// <summary>The attack's pose drops at the mark only on a frame when he stands, so that he never lands in it.</summary>
    private void StandUpAt(AttackClock clock, double mark)
    {
        if (clock.Reached(mark) && OnGround) Show(Poses.Idle);
    }
}
