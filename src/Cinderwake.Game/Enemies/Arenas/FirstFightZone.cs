namespace Cinderwake.Game;

/// <summary>
/// The game's first fight, staged in two waves: one ghoul, then another through the far gate with a toxic spitter through the
/// near one. The spitter holds back until the ghoul has been seen a while, so that the two never close on the hero at once.
/// </summary>
public sealed class FirstFightZone : Component
{
    private const float WalkInSpeed = 10, LastRattle = 1.3f;
    private const double FirstWalk = 1.8;

    /// <summary>The glance at the far gate is short, since the player has no control meanwhile: the camera turns back after
    /// <see cref="TurnBack"/>, and the hero is his own again at <see cref="SecondWalk"/>.</summary>
    private const double TurnBack = 0.6, SecondWalk = 1.2;

    /// <summary>How long the second ghoul must have been in view before the spitter joins it.</summary>
    private const float SpitterWait = 1.5f;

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

    /// <summary>How long the second ghoul has been in view since the fight began again.</summary>
    private float ghoulSeen;

    /// <summary>Where a hero who stood in the way of the second wave's entrance steps aside to, out of their path.</summary>
    private float? aside;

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
            case Stage.SecondFight: RunSecondFight(); break;
            case Stage.Opening when rattleLeft <= 0: Node.Active = false; break;
        }
    }

    protected override void OnStep()
    {
        if (stage == Stage.FirstEntrance && !timer.Reached(FirstWalk)) Walk(ghoul_1);
        if (stage != Stage.SecondEntrance) return;
        if (aside is { } clear) StepAside(clear);
        if (timer.Reached(SecondWalk)) return;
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
        aside = Clearing();
        SceneCamera.PanTo(GateView());
        Begin(Stage.SecondEntrance);
    }

    /// <summary>
    /// Where the hero must stand so that neither of the second wave walks in where he is: past the far end of each one's walk
    /// by the breadth of the two bodies, or none if he already does.
    /// </summary>
    private float? Clearing()
    {
        var x = hero.Node.X;
        foreach (var enemy in (ReadOnlySpan<Enemy>)[ghoul_2, toxic])
        {
            var end = enemy.Node.X + (enemy.Node.Right.X * WalkInSpeed * (float)SecondWalk);
            var reach = ((enemy.Node.Get<Collider>().Box.Width + hero.Node.Get<Collider>().Box.Width) / 2) + hero.Node.Get<Body>().Berth + 1;
            var inWay = (x - enemy.Node.X) * enemy.Node.Right.X > -reach && (end - x) * enemy.Node.Right.X > -reach;
            if (inWay) return end + (enemy.Node.Right.X * reach);
        }

        return null;
    }

    /// <summary>He runs out of their way, then turns to face the gate that they come through.</summary>
    private void StepAside(float clear)
    {
        var way = MathF.Sign(clear - hero.Node.X);
        var step = MathF.Min(hero.speed * Delta, MathF.Abs(clear - hero.Node.X));
        hero.Face(left: way < 0);
        hero.hAnim.Set("DialogueRun", true);
        hero.Node.Position += new Vector3(way * step, 0, 0);
        if (MathF.Abs(clear - hero.Node.X) > 0.01f) return;
        hero.hAnim.Set("DialogueRun", false);
        hero.Face(left: way > 0);
        aside = null;
    }

    /// <summary>
    /// Where the camera looks to show the far gate: between it and the hero where the view holds both, and else at the gate
    /// alone, while the fight holds until the view is back on him.
    /// </summary>
    private Vector3 GateView()
    {
        var (gate, self) = (lattice[0].Node.X, hero.Node.Get<Collider>().Bounds);
        var span = Math.Max(self.Max.X, gate) - Math.Min(self.Min.X, gate) + (2 * HeroController.SeenMargin);
        return span <= SceneCamera.ViewSize.X ? leftCamPos.Position with { X = (gate + self.Centre.X) / 2 } : leftCamPos.Position;
    }

    // While the camera shows them coming, the fight holds; it begins once the view is back on the hero. The ghoul comes first.
    private void RunSecondEntrance()
    {
        if (timer.Passed(TurnBack)) SceneCamera.Follows = true;
        if (timer.Passed(SecondWalk))
        {
            ghoul_2.Show(Poses.Idle);
            toxic.Show(Poses.Idle);
            MoveGates(closed: true);
            dialogue_1.GiveBackControl();
        }

        if (!timer.Reached(SecondWalk) || hero.FightHeld) return;
        ghoul_2.enStats.SetTangible(true);
        ghoul_2.AGR();
        toxic.enStats.SetTangible(true);
        ghoulSeen = 0;
        Begin(Stage.SecondFight);
    }

    // The spitter joins once the ghoul has been in view a while, or as soon as either of them is hurt.
    private void RunSecondFight()
    {
        if (!toxic.agr)
        {
            if (SceneCamera.Shows(ghoul_2.Node.Get<Collider>().Bounds, 0)) ghoulSeen += Delta;
            var hurt = toxic.enStats.health < toxic.enStats.maxHealth || !ghoul_2.enStats.IsAlive;
            if (hurt || ghoulSeen >= SpitterWait) toxic.AGR();
        }

        if (!ghoul_2.enStats.IsAlive && !toxic.enStats.IsAlive) Open();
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
