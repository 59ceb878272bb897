namespace Cinderwake.Game;

// The three attacks of each stage, on their marks, and the events by which their clips strike, leap, throw and fire.
public sealed partial class GeldarCont
{
    /// <summary>When each attack's pose drops and when it ends, by stage (rows) and attack (columns).</summary>
    private static readonly (double Lowered, double End)[,] Marks =
    {
        { (3.1, 3.3), (2.6, 2.7), (2.3, 2.5) },
        { (3.45, 3.65), (1.6, 1.8), (3.3, 3.5) },
        { (3.1, 3.3), (1.6, 1.75), (1.6, 1.75) },
    };

    /// <summary>In the third stage the pause after each attack begins this far behind.</summary>
    private static readonly float[] GhostLag = [0, -1.5f, -1];

    /// <summary>The fan of six stones: which template, and how fast ahead and up.</summary>
    private static readonly (int Kind, float Forward, float Up)[] StoneFan =
        [(0, 35, 90), (1, 40, 66), (2, 45, 49), (3, 50, 58), (0, 55, 63), (1, 60, 41)];

    /// <summary>The aimed missile of this index plays <see cref="missilePush"/> as it flies.</summary>
    private const int PushingMissile = 4;

    /// <summary>The four stones that the fan throws.</summary>
    public required Template[] stone;

    public required Node stonesSpawn;

    /// <summary>The homing missile, and the five points that it is made at, whose turns are its first headings.</summary>
    public required Template missile_2;

    public required Node[] missile_2_Spawn;

    /// <summary>The ground spike, made at the x of its point, at his feet.</summary>
    public required Template spike;

    public required Node spikeSpawn;

    /// <summary>The aimed missile, and the nine points that it is made at, each with a child that turns its aim into its flight.</summary>
    public required Template missile_3;

    public required Node[] missile_3_Spawn;

    public SoundClip? whoosh, jump, weapDust, st_2_jump, st_2_delay, st_3_start, st_3_start_2, laserStart, laserWhoosh,
        missilesSpawnDelay, missilePush;

    private void Strike(AttackClock clock, int attack)
    {
        var (lowered, end) = Marks[stage - 1, attack];
        if (clock.Passed(PoseDelay)) Show(Doing!.Name);
        if (clock.Reached(lowered)) Show(Poses.Idle);
        if (!clock.Reached(end)) return;
        EndMove();
        AfterAttack();
        if (stage == 3) cooldownTimer = GhostLag[attack];
    }

    [ClipEvent]
    public void stopAttack()
    {
        if (Doing is { IsAttack: true }) EndMove();
    }

    [ClipEvent]
    public void AT_1_PUSH() => PushForward(100, 0);

    [ClipEvent]
    public void AT_2_1_PUSH() => PushForward(125, 0);

    [ClipEvent]
    public void JUMP() => Leap(72);

    [ClipEvent]
    public void JUMP_AT_2_1() => Leap(42);

    [ClipEvent]
    public void ISTRIGGEROFF() => SetSolid(true);

    [ClipEvent]
    public void WHOOSH() => Play(whoosh);

    [ClipEvent]
    public void WEAPDUST() => Play(weapDust);

    [ClipEvent]
    public void ST_2_JUMP() => Play(st_2_jump);

    [ClipEvent]
    public void ST_2_DELAY() => Play(st_2_delay);

    [ClipEvent]
    public void ST_3_START() => Play(st_3_start);

    [ClipEvent]
    public void ST_3_START_2() => Play(st_3_start_2);

    [ClipEvent]
    public void LASERSTART() => Play(laserStart);

    [ClipEvent]
    public void LASERWHOOSH() => Play(laserWhoosh);

    [ClipEvent]
    public void MISS_DELAY() => Play(missilesSpawnDelay);

    /// <summary>Six stones fly out ahead of him in a fan, each on its own arc.</summary>
    [ClipEvent]
    public void STONES()
    {
        foreach (var (kind, forward, up) in StoneFan) Lob(stone[kind], stonesSpawn, forward, up);
        Play(deadSound_2);
    }

    /// <summary>A spike that runs along the floor after the hero, and bursts up under him.</summary>
    [ClipEvent]
    public void SPIKE()
    {
        SpawnInRoom(spike, new Vector3(spikeSpawn.X, Node.Y, 0));
        Play(deadSound_2);
    }

    /// <summary>Five missiles set off on the headings of their points, and then hunt the hero.</summary>
    [ClipEvent]
    public void MISS_2_1()
    {
        foreach (var point in missile_2_Spawn)
        {
            var missile = SpawnInRoom(missile_2, point.Position, Quaternion.Identity);
            missile.Get<LinkToObjects>().Obj_1!.Get<iceFearMissile>().moveObject.Rotation = point.Rotation;
        }

        Play(startSound);
    }

    /// <summary>Nine missiles, each aimed from its point at where the hero's centre is now.</summary>
    [ClipEvent]
    public void MISS_3()
    {
        var centre = hero.HS.centerHero.Position;
        for (var k = 0; k < missile_3_Spawn.Length; k++)
        {
            var point = missile_3_Spawn[k];
            point.LookAt(centre);
            var missile = SpawnInRoom(missile_3, point.Position, point.Get<LinkToObjects>().Obj_1!.Rotation);
            if (k == PushingMissile) missile.Get<playSoundEvent>().sound = missilePush;
        }

        Play(startSound);
    }

    /// <summary>Off the floor at his leaping speed, passing through whatever stands in the way.</summary>
    private void Leap(float up)
    {
        PushForward(90, up, jump);
        SetSolid(false);
    }
}
