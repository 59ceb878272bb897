namespace Cinderwake.Game;

/// <summary>
/// An opened corpse out of the old laboratory tunnels: a bone arm that unfolds and falls its whole length along the ground, and
/// a stream of clots that it spews from its open chest. Nothing but death cuts it short: a hit only wakes it, and it neither
/// staggers nor is stunned.
/// </summary>
public sealed class DissectedCont : GroundEnemy
{
    /// <summary>One clot of the stream, which flies on by itself the way that <see cref="missileSpawn"/> points.</summary>
    public required Template missile;

    public required Node missileSpawn;

    /// <summary>The bounds of the wait between one clot and the next.</summary>
    public float minCycle = 0.15f, maxCycle = 0.26f;

    public SoundClip? whoosh, screw, missileSpawnSound;

    private readonly Move lash, stream;
    private float missTimer, missCycleSpawn;

    public DissectedCont()
    {
        lash = Attack("Attack_1", recover: 2.45, end: 2.6);
        stream = Attack("Attack_2", recover: 3.25, end: 3.5, Stream);
    }

    /// <summary>The stream is flowing: its clip turns it on and off, and only the stream's own attack lets clots out.</summary>
    public bool missiles { get; private set; }

    protected override Reach Reach => new(Approach: 12, Near: 25);

    protected override bool CanBeStaggered => false;

    protected override bool CanBeStunned => false;

    protected override Language BestiaryLanguage => SystemLanguage;

    [ClipEvent]
    public void WHOOSH() => Play(whoosh);

    [ClipEvent]
    public void SCREW() => Play(screw);

    [ClipEvent]
    public void STARTMISSILES()
    {
        missiles = true;
        missCycleSpawn = Dice.Between(minCycle, maxCycle);
        missTimer = 0;
    }

    [ClipEvent]
    public void STOPMISSILES() => missiles = false;

    protected override Move PickNear() => Dice.Pick(lash, stream);

    protected override void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.PunchDamage);
    }

    /// <summary>It shambles on whether or not its feet are on anything: it has no pose for the air.</summary>
    protected override void ShowGait(bool moving, bool running) => Show(moving ? Poses.Run : Poses.Idle);

    /// <summary>At most one clot a frame, however long the frame.</summary>
    private void Stream(AttackClock clock)
    {
        if (!missiles) return;
        missTimer += Delta;
        if (missTimer < missCycleSpawn) return;
        SpawnInRoom(missile, missileSpawn.Position, missileSpawn.Rotation);
        Play(missileSpawnSound);
        missTimer = 0;
        missCycleSpawn = Dice.Between(minCycle, maxCycle);
    }
}
