namespace Cinderwake.Game;

/// <summary>The toxic spitter: two gobs of poison, one flat and one lobbed, and a habit of backing away.</summary>
public sealed class ToxicCont : GroundEnemy
{
    private const float LobGravity = 7;

    public required Template ToxicMissile;
    public required Node ToxicMissileSpawn;
    public SoundClip? attack_1_sound, attack_1_rdy;

    private readonly Move spit, runBack;

    public ToxicCont()
    {
        spit = Attack("Attack", recover: 2.0, end: 2.1, Spit, warning: () => attack_1_rdy);
        runBack = RunBack(0.6f, 1.4f, then: () => OnGround ? Dice.Pick(null, spit) : null);
    }

    public override bool FitsArena => false;

    public override bool WantsToHop => cooldown || IsRunningBack;

    protected override Reach Reach => new(Approach: 6, Near: 12, Far: 55);

    protected override Band NearBand => Band.Exclusive(-17, 4);

    protected override float FarWait => cooldownDuration + 0.6f;

    protected override Move PickNear() => Dice.Pick(spit, runBack);

    protected override Move PickFar() => spit;

    // It is slow to notice a hero who has slipped past: no turn here.
    protected override void AfterAttack() => Approach();

    protected override void AfterHit()
    {
        DrawPause();
        BeginOrApproach(Dice.Pick(null, spit, runBack));
    }

    private void Spit(AttackClock clock)
    {
        if (clock.Passed(1.35))
        {
            Play(attack_1_sound);
            Lob(ToxicMissile, ToxicMissileSpawn, 37, 5);
        }

        if (clock.Passed(1.45)) Lob(ToxicMissile, ToxicMissileSpawn, 22, 23).GravityScale = LobGravity;
    }
}
