namespace Cinderwake.Game;

/// <summary>The game's first fight, staged in two waves: one ghoul, then another with a toxic spitter.</summary>
public sealed class FirstFightZone : Component
{
    private const float WalkInSpeed = 10, LastRattle = 1.3f;
    private const double FirstWalk = 1.8, SecondWalk = 2.2;

    public required HeroController hero;

    /// <summary>They wait switched off, just outside the gates.</summary>
    public required Enemy ghoul_1, ghoul_2, toxic;

    public required Node rightCamPos, leftCamPos;

    /// <summary>The gates. Each waits disabled, and then follows "Closed".</summary>
    public required Animator[] lattice;

    /// <summary>The room's two doors.</summary>
    public required Node trans_1, trans_2;

    public required Dialogue dialogue_1;

    /// <summary>The gates' rattle, and the seconds between two sounds of it.</summary>
    public SoundClip? cycleSound;
    public float CycleTime;

    private readonly AttackClock timer = new();
    private Stage stage;

    /// <summary>How long the gates rattle on.</summary>
    private float rattleLeft;

    private float cycTimer;

    private SceneCamera SceneCamera => Service<SceneCamera>();

    private enum Stage
    {
        Waiting,
        FirstEntrance,
        FirstFight,
        SecondEntrance,
        SecondFight,
        Opening,
    }

    protected override void OnEnter(Collider other)
    {
        if (stage != Stage.Waiting || other.Tag != Tags.Hero) return;
        hero.HoldForScene();
        hero.Face(left: false);
        SendIn(ghoul_1);
        SceneCamera.PanTo(rightCamPos);
        Node.Get<PlotObject>().isTrue = true;
        trans_1.Active = trans_2.Active = false;
        Begin(Stage.FirstEntrance);
    }

    protected override void OnFrame()
    {
        RunRattle();
        timer.Advance(Delta);
        switch (stage)
        {
            case Stage.FirstEntrance: RunFirstEntrance(); break;
            case Stage.FirstFight when !ghoul_1.enStats.IsAlive: BeginSecondWave(); break;
            case Stage.SecondEntrance: RunSecondEntrance(); break;
            case Stage.SecondFight when !ghoul_2.enStats.IsAlive && !toxic.enStats.IsAlive: Open(); break;
            case Stage.Opening when rattleLeft <= 0: Node.Active = false; break;
        }
    }

    protected override void OnStep()
    {
        if (stage == Stage.FirstEntrance && !timer.Reached(FirstWalk)) Walk(ghoul_1);
        if (stage != Stage.SecondEntrance || timer.Reached(SecondWalk)) return;
        Walk(ghoul_2);
        Walk(toxic);
    }

    private static void SendIn(Enemy enemy)
    {
        enemy.Node.Active = true;
        enemy.Show(Poses.Run);
    }

    // The camera goes at once to the ghoul that comes in, and the hero speaks as soon as it stands.
    private void RunFirstEntrance()
    {
        if (timer.Passed(0.9)) MoveGates(closed: true);
        if (!timer.Reached(FirstWalk)) return;
        ghoul_1.Show(Poses.Idle);
        SceneCamera.Follows = true;
        dialogue_1.Show();
        Begin(Stage.FirstFight);
    }

    private void BeginSecondWave()
    {
        MoveGates(closed: false);
        hero.HoldForScene();

        // A hero who stands by a gate must neither wake them nor bar their way, or they would be shut out.
        ghoul_2.AwaitArena();
        toxic.AwaitArena();
        SendIn(ghoul_2);
        SendIn(toxic);
        SceneCamera.PanTo(leftCamPos);
        Begin(Stage.SecondEntrance);
    }

    // While the camera shows them coming, the fight holds; it begins once the view is back on the hero.
    private void RunSecondEntrance()
    {
        if (timer.Passed(1.5)) SceneCamera.PanTo(rightCamPos);
        if (timer.Passed(SecondWalk))
        {
            ghoul_2.Show(Poses.Idle);
            toxic.Show(Poses.Idle);
            MoveGates(closed: true);
            SceneCamera.Follows = true;
        }

        if (!timer.Reached(SecondWalk) || hero.FightHeld) return;
        dialogue_1.GiveBackControl();
        Wake(ghoul_2);
        Wake(toxic);
        Begin(Stage.SecondFight);

        static void Wake(Enemy enemy)
        {
            enemy.enStats.SetTangible(true);
            enemy.AGR();
        }
    }

    private void Open()
    {
        MoveGates(closed: false);
        trans_1.Active = trans_2.Active = true;
        Begin(Stage.Opening);
    }

    private void Begin(Stage next)
    {
        stage = next;
        timer.Reset();
    }

    private void MoveGates(bool closed)
    {
        foreach (var gate in lattice)
        {
            gate.Enabled = true;
            gate.Set("Closed", closed);
        }

        rattleLeft = LastRattle;
        cycTimer = 0;
    }

    private void RunRattle()
    {
        if (rattleLeft <= 0) return;
        rattleLeft -= Delta;
        if (Timers.Lap(ref cycTimer, Delta, CycleTime)) hero.play(cycleSound);
    }

    private void Walk(Enemy enemy) => enemy.Node.Advance(WalkInSpeed * Delta);
}
