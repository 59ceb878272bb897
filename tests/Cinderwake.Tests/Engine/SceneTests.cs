/*
 * Checks the life cycle of nodes and the clock, rotations and drawn positions they rely on. Most
 * tests build a small tree with probes, tick the game and compare the log, whose order shows when
 * creation, first frame and frames run. The rotation tests work on nodes without a game.
 */
namespace Cinderwake.Tests;

public class SceneTests
{
    private readonly List<string> log = [];

    [Fact]
    public void EveryCreationComesBeforeAnyFirstFrameAndASleeperStartsWhenItIsWoken()
    {
        // An inactive node still gets its creation with the others, but its first frame waits
        // until it is woken. That then runs ahead of all the frames of the tick, even that of a,
        // which comes earlier in the tree.
        var sleeper = new Node("sleeper") { Active = false };
        var game = Probe.Game(root =>
        {
            root.AddChild("a").Add(new Probe(log));
            root.Attach(sleeper).Add(new Probe(log));
            root.AddChild("b").Add(new Probe(log));
        });
        Assert.Equal(["a create", "sleeper create", "b create", "a first", "b first"], log);

        log.Clear();
        sleeper.Active = true;
        game.Tick();
        Assert.Equal(["sleeper first", "a frame", "sleeper frame", "b frame"], log);
    }

    [Fact]
    public void SleepersWokenInMidFrameStartInTreeOrderAndBeforeAnyFrameOfTheirs()
    {
        Node[] sleepers = [new("a") { Active = false }, new("b") { Active = false }];
        var game = Probe.Game(root =>
        {
            // Wakes b before a, so the expected order can come only from the tree. Each sleeper
            // has one frame after two ticks, because the frame that wakes them passes without
            // them.
            root.AddChild("waker").Add(new Probe([]) { EachFrame = _ => (sleepers[1].Active, sleepers[0].Active) = (true, true) });
            foreach (var sleeper in sleepers) root.Attach(sleeper).Add(new Probe(log));
        });

        game.Tick();
        game.Tick();

        Assert.Equal(["a create", "b create", "a first", "b first", "a frame", "b frame"], log);
    }

    [Fact]
    public void ASpawnedCopyStartsAfterItsCreatorIsDoneAndADestroyedOneLastsOutTheFrame()
    {
        var template = new Template("copy", () => new Node("copy").Add(new Probe(log)).Node);
        Node? copy = null;
        var game = Probe.Game(root => root.AddChild("maker").Add(new Probe([])
        {
            EachFrame = maker =>
            {
                copy?.Destroy();
                // The creation runs inside Spawn, before the new name is set, and so logs "copy".
                // The first frame logs "named", which proves that it waits until the maker's
                // callback is done.
                copy ??= maker.Scene.Spawn(template, Vector3.Zero);
                copy.Name = "named";
            },
        }));

        game.Run(0.1f);

        Assert.Equal(["copy create", "named first", "named frame"], log);
        Assert.Null(copy.OrNone());
    }

    [Fact]
    public void APauseStopsStepsAndGameTimeButNotFrames()
    {
        var steps = 0;
        var game = Probe.Game(root => root.AddChild("a").Add(new Probe(log) { EachStep = _ => steps++ }));
        game.Clock.TimeScale = 0;

        game.Run(1);

        // Frames go on at 60 a second while the clock's time stays at zero.
        Assert.Equal((0, 60, 0d), (steps, log.Count(line => line == "a frame"), game.Clock.Time));
    }

    [Fact]
    public void RotationsTurnAboutZFirstAndAChildAtYawMinus90PointsWhereItsParentLooks()
    {
        // A turn of 7 about z gives 0.993, 0.122, and the yaw then mirrors x. In the other order y
        // would be negative.
        var node = new Node("node") { Rotation = Rotations.Euler(0, 180, 7) };
        Assert.True(Vector3.Distance(new Vector3(-0.993f, 0.122f, 0), node.Right) < 0.001f);

        var child = node.Attach(new Node("child") { LocalRotation = Rotations.Euler(0, -90, 0) });
        // Each target is 5 from the origin, so a fifth of it is the expected unit direction. The
        // last two lie straight up and down, with no sideways part to take a heading from.
        foreach (var target in new Vector3[] { new(3, 4, 0), new(-3, -4, 0), new(0, 5, 0), new(0, -5, 0) })
        {
            node.LookAt(target);
            Assert.True(Vector3.Distance(target / 5, child.Right) < 0.001f);
        }
    }

    [Fact]
    public void DegenerateDirectionsAndAFlatScaleGiveNoNaN()
    {
        // Three cases without a plain answer: a scale of zero has no inverse, looking at one's own
        // place has no direction, and opposite directions have no single way between them. One NaN
        // or infinity spoils the whole sum checked below.
        var flat = new Node("flat") { LocalScale = new Vector3(3, 3, 0) };
        flat.LookAt(flat.Position);
        var halfWay = Rotations.Toward(Rotations.Look(Vector3.UnitX), Rotations.Look(-Vector3.UnitX), 0.5f);

        Assert.True(float.IsFinite(flat.ToLocal(Vector3.One).Length() + flat.Right.Length() + halfWay.Length()));
    }

    [Fact]
    public void AMoveIsDrawnBetweenTicksAndATeleportIsNot()
    {
        var node = new Node("node");
        var game = Probe.Game(root => root.Attach(node));
        game.Tick();
        node.Position = new Vector3(2, 0, 0);
        // A quarter of the way from 0 to 2 is 0.5. After the teleport from 2 to 4 the same quarter
        // must give 4, not 2.5.
        Assert.Equal(0.5f, node.DrawnMatrix(0.25f).Translation.X);

        game.Tick();
        node.Teleport(new Vector3(4, 0, 0));
        Assert.Equal(4, node.DrawnMatrix(0.25f).Translation.X);
    }
}
