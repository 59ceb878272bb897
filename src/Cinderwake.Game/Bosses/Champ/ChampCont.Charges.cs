namespace Cinderwake.Game;

// His two ways of crossing the arena: the charge with its trail of lightning, and the flips.
public sealed partial class ChampCont
{
    private const double ChargeStart = 0.85, ChargeEnd = 2;
    private const float JustAfterCharge = 2.01f;

    /// <summary>The lightning that he leaves behind, and the seconds between two of them in a first-stage charge.</summary>
    public required Template lghtExp;

    public required Node lghtExpSpawn;
    public float lghtExpSpawnCycle;
    public SoundClip? attack_2_prep, attack_2_run, flipCycle;

    /// <summary>The seconds since the last lightning. A roll goes on counting from where a charge left off.</summary>
    private float attack_2_Timer;

    /// <summary>Counts up to zero, when the sound of the charge or the flips comes again.</summary>
    private float at_2_runTimer;

    private bool IsCharging => Doing == charge && attackTimer.Within(ChargeStart, ChargeEnd);

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Respawn && Doing == charge) attackTimer.JumpTo(JustAfterCharge);
    }

    private void Charge(AttackClock clock)
    {
        if (clock.Passed(0.59)) Play(attack_2_prep);
        if (clock.Passed(ChargeStart))
        {
            Play(whoosh);
            attack_2_Timer = lghtExpSpawnCycle;
            at_2_runTimer = 0;
        }

        if (!IsCharging) return;
        TrailLightning(rate: stage_2 ? 1.75f : 1);
        Repeat(attack_2_run, every: stage_2 ? 0.09f : 0.15f);
    }

    private void Flip(AttackClock clock)
    {
        if (clock.Passed(PoseDelay)) Show(flips.Name);
        if (clock.Passed(0.87))
        {
            Play(rollSound);
            Lunge(160, up: 50);
            at_2_runTimer = 0;
        }

        if (!OnGround)
        {
            if (clock.Within(0.87, 1.6)) Repeat(flipCycle, every: 0.1f);
            return;
        }

        if (clock.Reached(1.6)) Halt();
        if (clock.Reached(1.7)) Show(Poses.Idle);
        if (clock.Reached(2)) AfterAttack();
    }

    private void TrailLightning(float rate)
    {
        if (Timers.Lap(ref attack_2_Timer, Delta, lghtExpSpawnCycle / rate)) SpawnInRoom(lghtExp, lghtExpSpawn.Position);
    }

    private void Repeat(SoundClip? sound, float every)
    {
        at_2_runTimer += Delta;
        if (at_2_runTimer < 0) return;
        Play(sound);
        at_2_runTimer = -every;
    }
}
