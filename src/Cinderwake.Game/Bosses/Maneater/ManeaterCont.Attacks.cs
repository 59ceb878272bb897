namespace Cinderwake.Game;

// The four attacks, and the chains between them in the second stage.
public sealed partial class ManeaterCont
{
    private const double LungeRecovery = 1.93, ChopRecovery = 1.56;
    private const float ChainRange = 32;

    /// <summary>However long the leap takes, the landing sets the clock to this mark.</summary>
    private const float Landing = 0.9f;

    /// <summary>Sends a row of burning thorns along the floor.</summary>
    public required Template flameSpawner;

    public required Node flameSpawnerSpawn;

    /// <summary>The dust of his landings.</summary>
    public required Template startDust;

    /// <summary>Shows on the floor what a leap is aimed at, for he may take off out of view.</summary>
    public required Template leapShadow;

    public SoundClip? whoosh, attack_1_sound_stage_1, attack_1_sound, weapDustSound, jump, slam;

    /// <summary>This attack follows another, so none follows it.</summary>
    private bool aft_3;

    /// <summary>The leap has come down.</summary>
    private bool at_3;

    private void Lunge(AttackClock clock) =>
        Charge(clock, stage_2 ? 90 : 70, stage_2 ? attack_1_sound : attack_1_sound_stage_1, chainFrom: 1.7, LungeRecovery, next: chop);

    private void Chop(AttackClock clock) => Charge(clock, stage_2 ? 72 : 60, weapDustSound, chainFrom: 1.4, ChopRecovery, next: lunge);

    private void Charge(AttackClock clock, float push, SoundClip? blow, double chainFrom, double recovery, Move next)
    {
        if (clock.Passed(1.05)) PushForward(push, 0, whoosh);
        if (clock.Passed(1.15) && !aft_3) Play(blow);
        if (clock.Reached(recovery))
        {
            Halt();
        }
        else if (stage_2 && !aft_3 && clock.Reached(chainFrom) && HeroWithin(ChainRange))
        {
            Halt();
            FollowUp(next);
        }
    }

    private void Leap(AttackClock clock)
    {
        if (clock.JustBegan) at_3 = false;
        if (clock.Passed(PoseDelay)) Show(leap.Name);
        if (clock.Passed(0.6))
        {
            rot();
            PushForward(2 * Distance, 75, jump);
            SpawnInRoom(leapShadow, Node.Position with { X = hero.Node.X });
        }

        if (at_3)
        {
            Smash(clock);
        }
        else if (clock.Reached(Landing) && OnGround)
        {
            at_3 = true;
            Show("Attack_3_Smash");
            clock.JumpTo(Landing);
        }
    }

    private void Smash(AttackClock clock)
    {
        if (clock.Passed(0.93))
        {
            Halt();
            var dust = Service<RoomObjects>().Spawn(startDust, Node.Position);
            dust.LocalScale = stage_2 ? new Vector3(4.5f, 5.25f, 0) : new Vector3(3.5f, 4, 0);
            dust.Get<Animator>().Set("Inst", true);
            Service<SceneCamera>().Shake(0.2f, 1.5f);
            Play(slam);
        }

        if (stage_2 && clock.Passed(1.15) && Chance(71, outOf: 101))
        {
            enStats.dontStun = false;
            FollowUp(thorns);
        }

        if (clock.Reached(1.6)) Show(Poses.Idle);
        if (clock.Reached(1.8)) AfterAttack();
    }

    private void RaiseThorns(AttackClock clock)
    {
        if (clock.Passed(0.9)) Play(whoosh);
        if (clock.Passed(1.02)) SpawnInRoom(flameSpawner, flameSpawnerSpawn.Position);
    }

    private void FollowUp(Move attack)
    {
        aft_3 = true;
        Chain(attack);
    }
}
