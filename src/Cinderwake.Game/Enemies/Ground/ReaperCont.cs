namespace Cinderwake.Game;

/// <summary>
/// A hooded reaper of the ghost cave with a great scythe. One attack vanishes it to the hero's side for a single reaping
/// sweep and then back to where it stood; the other flings the scythe out and back along the ground. Nothing but death cuts
/// it short: a hit only wakes it, and it neither staggers nor is stunned.
/// </summary>
public sealed class ReaperCont : GroundEnemy
{
    /// <summary>The teleport puts it this far to one side of the hero.</summary>
    private const float TeleportGap = 4;

    public SoundClip? whoosh, screw, catchScythe, tpSound;

    private readonly Move reap, fling;

    /// <summary>Where it stood when the teleport took it, and so where the teleport brings it back.</summary>
    public Vector2 startPoint { get; private set; }

    /// <summary>Its body's own weight, which it sheds while it hangs beside the hero.</summary>
    public float startGravity { get; private set; }

    public ReaperCont()
    {
        reap = Attack("Attack_1", recover: 2.5, end: 2.65);
        fling = Attack("Attack_2", recover: 2.5, end: 2.65);
    }

    protected override Reach Reach => new(Approach: 12, Near: 30);

    protected override bool CanBeStaggered => false;

    protected override bool CanBeStunned => false;

    protected override Language BestiaryLanguage => SystemLanguage;

    /// <summary>Vanishes from where it stands and hangs weightless beside the hero, on whichever side the dice say.</summary>
    [ClipEvent]
    public void TP_1()
    {
        var body = Node.Get<Body>();
        startPoint = new Vector2(Node.X, Node.Y);
        body.GravityScale = 0;
        body.Velocity = Vector2.Zero;
        var side = Dice.Next(1, 3) == 1 ? 1 : -1;
        Node.Teleport(new Vector3(hero.Node.X + (side * TeleportGap), hero.Node.Y, 0));
        rot();
    }

    /// <summary>Back to where it stood, with its weight again.</summary>
    [ClipEvent]
    public void TP_2()
    {
        Node.Teleport(new Vector3(startPoint.X, startPoint.Y, 0));
        Node.Get<Body>().GravityScale = startGravity;
        rot();
    }

    [ClipEvent]
    public void WHOOSH() => Play(whoosh);

    [ClipEvent]
    public void SCREW() => Play(screw);

    [ClipEvent]
    public void CATCH() => Play(catchScythe);

    [ClipEvent]
    public void TPSOUND() => Play(tpSound);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startGravity = Node.Get<Body>().GravityScale;
    }

    protected override Move PickNear() => Dice.Pick(reap, fling);

    /// <summary>It walks and stands alike in the air; it has no leap of its own to show.</summary>
    protected override void ShowGait(bool moving, bool running) => Show(moving ? Poses.Run : Poses.Idle);

    /// <summary>Killed while it hung beside the hero, it falls where it was cut down instead of hanging in the air.</summary>
    protected override void OnDied() => Node.Get<Body>().GravityScale = startGravity;

    protected override void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.PunchDamage);
    }

    protected override int TrophyCount(int trophy) => trophy == 1 ? 2 : 1;
}
