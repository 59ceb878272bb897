/*
 * Takes him away from the hero after a hit, a stun or a blow. AfterHit and AfterStun may lead to
 * Evade, which begins a roll or a jump; RollAway or JumpBack then works from the attack clock. A
 * second-stage jump goes on into Hurl. The roll shares attack_2_Timer with the charge, so it is
 * zeroed when the roll ends or a move is interrupted.
 */
namespace Cinderwake.Game;

// How he gets away after a blow, a stagger or a stun: a jump back with a fan of missiles, or a roll.
public sealed partial class ChampCont
{
    private const float EvasionRange = 19;

    public required Template missile;

    /// <summary>Thrown on landing in the second stage. Its <c>Obj_1</c> is what flies.</summary>
    public required Template bigMissile;

    public required Node missileSpawn, bigMissileSpawn;
    public SoundClip? rollSound;

    private static ReadOnlySpan<float> FanAngles => [-5, -20, -35, -50, -65, -80];

    protected override bool CanBeStaggered => Doing != stageChange && Doing != flips;

    protected override void OnInterrupted()
    {
        base.OnInterrupted();
        // Gives the next approach its one change of footwork back.
        bk = false;
        attack_2_Timer = 0;
    }

    protected override void AfterHit()
    {
        if (Chance(76, outOf: 101)) EvadeIfCornered();
        else Approach();
    }

    protected override void AfterStun()
    {
        cooldownDuration = RandomPause() * 0.5f;
        EvadeIfCornered();
    }

    private void EvadeIfCornered()
    {
        if (HeroWithin(EvasionRange)) Evade();
        else Approach();
    }

    private void Evade()
    {
        var evasion = Dice.Pick(roll, jump);
        rot();
        // The jump pushes him backwards and keeps the facing from rot(). The roll pushes forwards,
        // so the sign of rangeToHero sets its facing; at zero, rot() has the last word.
        if (evasion == roll && rangeToHero != 0) Node.Rotation = Rotations.Facing(left: rangeToHero > 0);
        Begin(evasion);
        Show(evasion.Name);
        Play(rollSound);
    }

    private void RollAway(AttackClock clock)
    {
        if (!clock.Reached(0.25)) PushForward(60, 0);
        if (stage_2) TrailLightning(rate: 1.25f);
        if (!clock.Reached(0.54)) return;
        attack_2_Timer = 0;
        Halt();
        Show(Poses.Idle);
        AfterAttack();
    }

    private void JumpBack(AttackClock clock)
    {
        if (clock.Passed(0.1)) PushForward(-60, 65);
        if (clock.Passed(0.54)) ThrowFan();
        // Needs both: if he is still in the air at 0.7, the move goes on until he touches ground.
        if (clock.Reached(0.7) && OnGround) Land();
    }

    private void ThrowFan()
    {
        foreach (var angle in FanAngles) SpawnInRoom(missile, missileSpawn.Position, Node.Rotation * Rotations.Euler(0, 0, angle));
        Play(whoosh);
    }

    private void Land()
    {
        StopAndTurn();
        BeginOrApproach(stage_2 ? hurl : null);
        Show(stage_2 ? hurl.Name : Poses.Idle);
    }

    private void Hurl(AttackClock clock)
    {
        if (clock.Passed(0.41)) ThrowBigMissile();
        if (clock.Reached(0.57)) Show(Poses.Idle);
        if (clock.Reached(0.77)) AfterAttack();
    }

    /// <summary>It flies at the hero, or straight ahead if he has got behind.</summary>
    private void ThrowBigMissile()
    {
        bigMissileSpawn.LookAt(hero.HS.centerHero.Position);
        var shot = SpawnInRoom(bigMissile, bigMissileSpawn.Position).Get<LinkToObjects>().Obj_1;
        Measure();
        // Without an Obj_1 the spawned object stays, but nothing is turned.
        shot?.Rotation = HeroIsBehind ? Node.Rotation : bigMissileSpawn.Rotation * Rotations.Euler(0, -90, 0);
        Play(whoosh);
    }
}
