namespace Cinderwake.Game;

// The four hammer blows, each with a second strike in the second stage, and the chains between them.
public sealed partial class ChampCont
{
    private const float ChainRange = 16;

    private static readonly Timing ChopTiming = new(ChainFrom: 1.6, ChainUntil: 1.9, Settle: 2.0, End: 2.2);
    private static readonly Timing StormChopTiming = new(ChainFrom: 2.4, ChainUntil: 2.75, Settle: 2.8, End: 3.0);
    private static readonly Timing UppercutTiming = new(ChainFrom: 1.3, ChainUntil: 1.8, Settle: 1.75, End: 2.1);
    private static readonly Timing StormUppercutTiming = new(ChainFrom: 1.7, ChainUntil: 2.3, Settle: 2.4, End: 2.6);
    private static readonly Timing SweepTiming = new(ChainFrom: 1.4, ChainUntil: 1.8, Settle: 1.8, End: 2.2);
    private static readonly Timing StormSweepTiming = new(ChainFrom: 1.8, ChainUntil: 2.2, Settle: 2.3, End: 2.5);
    private static readonly Timing ThrustTiming = new(ChainFrom: 1.3, ChainUntil: 1.7, Settle: 1.65, End: 2.0);
    private static readonly Timing StormThrustTiming = new(ChainFrom: 1.9, ChainUntil: 2.4, Settle: 2.3, End: 2.6, Leaps: true);

    /// <summary>The blast of the second stage's second chop.</summary>
    public required Template axeExp;

    public required Node axeExpSpawn;
    public SoundClip? whoosh, stormSound, lightExp;

    private void Chop(AttackClock clock)
    {
        if (clock.Passed(1.2)) Lunge(25);
        if (clock.Passed(1.26)) Play(stormSound);
        if (stage_2)
        {
            if (clock.Passed(1.65)) StopAndTurn();
            if (clock.Passed(2.12)) Lunge(45);
            if (clock.Passed(2.26)) Blast();
        }

        RunBlow(chop, stage_2 ? StormChopTiming : ChopTiming, followUps: [uppercut, sweep, thrust]);
    }

    private void Uppercut(AttackClock clock)
    {
        if (clock.Passed(0.8)) Lunge(38);
        if (stage_2)
        {
            if (clock.Passed(1.11)) StopAndTurn();
            if (clock.Passed(1.22)) Lunge(60);
        }

        RunBlow(uppercut, stage_2 ? StormUppercutTiming : UppercutTiming, followUps: [sweep, thrust]);
    }

    private void Sweep(AttackClock clock)
    {
        if (clock.Passed(0.78)) Lunge(38);
        if (stage_2)
        {
            if (clock.Passed(1.1)) StopAndTurn();
            if (clock.Passed(1.4)) Lunge(32);
        }

        RunBlow(sweep, stage_2 ? StormSweepTiming : SweepTiming, followUps: [uppercut, thrust]);
    }

    private void Thrust(AttackClock clock)
    {
        if (clock.Passed(0.83)) Lunge(54);
        if (stage_2)
        {
            if (clock.Passed(1.35)) RunUp();
            if (clock.Passed(1.5)) Lunge(60, up: 52);
        }

        RunBlow(thrust, stage_2 ? StormThrustTiming : ThrustTiming, followUps: [uppercut, sweep]);
    }

    /// <summary>What all blows share: the pose, the settling, the chance to go on, and the end.</summary>
    private void RunBlow(Move blow, Timing timing, ReadOnlySpan<Move> followUps)
    {
        var hasFooting = OnGround || !timing.Leaps;
        if (attackTimer.Passed(PoseDelay)) Show(blow.Name);
        if (attackTimer.Reached(timing.Settle))
        {
            Show(Poses.Idle);
            if (hasFooting) Halt();
        }

        var mayChain = hasFooting && attackTimer.Reached(timing.ChainFrom) && !attackTimer.Reached(timing.ChainUntil);
        if (mayChain && HeroWithin(ChainRange) && !hero.damageTaken) FollowUp(followUps);
        else if (attackTimer.Reached(timing.End)) AfterAttack();
    }

    private void FollowUp(ReadOnlySpan<Move> blows)
    {
        Halt();
        if (Chance(71, outOf: 101)) Chain(Dice.Pick(blows));
        else Evade();
    }

    private void Lunge(float forward, float up = 0) => PushForward(forward, up, whoosh);

    private void StopAndTurn()
    {
        Halt();
        rot();
    }

    /// <summary>He carries on the way he was going, and only then looks for the hero.</summary>
    private void RunUp()
    {
        PushForward(48, 0);
        rot();
    }

    private void Blast()
    {
        SpawnInRoom(axeExp, axeExpSpawn.Position, Quaternion.Identity);
        Play(lightExp);
        Play(stormSound);
    }

    /// <summary>When a blow may lead into another move, when he stands again, and when it is over.</summary>
    /// <param name="Leaps">It ends in the air, so he neither stops nor goes on before he has landed.</param>
    private sealed record Timing(double ChainFrom, double ChainUntil, double Settle, double End, bool Leaps = false);
}
