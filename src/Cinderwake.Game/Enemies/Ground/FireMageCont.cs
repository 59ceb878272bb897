/*
 * Attacks by the hero's distance once the inherited approach has waited long enough; each attack's
 * handler plays sounds, and two of the three spawn projectiles, at marks on the attack clock.
 * Attacks, hits and stuns all lead to a draw between a hop away and a new approach. Landing from
 * the hop may lead straight into another attack.
 */
namespace Cinderwake.Game;

/// <summary>A caster who keeps his distance: a great fireball, a gout of flame and a lobbed pair, with hops and retreats between.</summary>
public sealed class FireMageCont : GroundEnemy
{
    private const float DodgeRange = 15;

    public required Template bigFireball, fireball_3;
    public required Node fireballSpawn, coalSpawn;
    public SoundClip? attack_1_sound, attack_2_rdy, attack_2_sound, whoosh, jumpSound;

    private readonly Move fireball, flame, volley, backJump, runBack;

    public FireMageCont()
    {
        fireball = Attack("Attack_1", recover: 1.15, end: 1.35, Fireball);
        flame = Attack("Attack_2", recover: 1.9, end: 2.1, Flame, warning: () => attack_2_rdy);
        volley = Attack("Attack_3", recover: 1.5, end: 1.6, Volley);
        backJump = BackJump(leastFlight: 0.3, then: CounterAttack);
        // Null is among the draws, so he may simply walk on; a hero still within 15, or past 52,
        // also brings back the approach.
        runBack = RunBack(0.3f, 1.3f, then: () => HeroIsFar && HasFooting ? Dice.Pick(null, fireball, flame, volley) : null);
    }

    protected override Reach Reach => new(Approach: 6, Near: 15, Far: 52);

    /// <summary>
    /// Widens near picks only: a hero 10 below is attacked from 12 away but not from 30, where
    /// PickBand still applies.
    /// </summary>
    protected override Band NearBand => Band.Exclusive(-17, 4);

    protected override float FarWait => cooldownDuration * 1.5f;

    protected override Move PickNear() => Dice.Pick(fireball, flame, volley, runBack);

    protected override Move PickFar() => Dice.Pick(fireball, flame, volley);

    protected override void AfterAttack()
    {
        DodgeOnceIn(3);
        rot();
    }

    protected override void AfterHit()
    {
        DrawPause();
        DodgeOnceIn(2);
    }

    protected override void AfterStun() => AfterHit();

    private void Fireball(AttackClock clock)
    {
        if (clock.Passed(0.83)) Play(whoosh);
        if (!clock.Passed(0.89)) return;
        SpawnInRoom(bigFireball, fireballSpawn.Position);
        Play(attack_1_sound);
    }

    // The flame itself is an area that the clip switches on.
    private void Flame(AttackClock clock)
    {
        if (clock.Passed(1.02)) Play(attack_2_sound);
    }

    private void Volley(AttackClock clock)
    {
        if (clock.Passed(0.88)) Play(whoosh);
        if (!clock.Passed(1.05)) return;
        Lob(fireball_3, coalSpawn, 15, 30);
        Lob(fireball_3, coalSpawn, 55, 18);
        Play(attack_1_sound);
    }

    private void DodgeOnceIn(int times)
    {
        if (HeroWithin(DodgeRange) && OnGround && Chance(1, outOf: times)) JumpBack(backJump, away: 48, up: 22, jumpSound);
        else Approach();
    }

    private void CounterAttack()
    {
        Halt();
        // The hero's distance is not checked here, and flame is left out; null returns him to the
        // approach.
        BeginOrApproach(Chance(3, outOf: 4) && OnGround ? Dice.Pick(fireball, volley) : null);
    }
}
