/*
 * Runs the physics of a real game tick by tick and checks where bodies come to rest and which
 * contacts the probes hear. A test places solid terrain, sensor areas and walkers under the scene
 * root, advances with Tick or Run, then reads positions, velocities or the shared log. A walker is
 * moved in two ways at once: its probe writes the position in each step, while the test sets the
 * velocity of its body. Contact tests give probes the shared log and compare its contact lines in
 * order; other probes write to a list that is thrown away.
 */
namespace Cinderwake.Tests;

public class PhysicsTests
{
    private readonly List<string> log = [];
    private readonly Runtime game = Probe.Game(_ => { });

    /// <summary>
    /// Contact lines have three words, as in "area enter first", while the create, first and frame
    /// lines have two. Node names used with this log must therefore hold no space.
    /// </summary>
    private IEnumerable<string> Contacts => log.Where(line => line.Split(' ').Length == 3);

    [Theory]
    [InlineData(150, 0)]
    [InlineData(0, 150)]
    [InlineData(75, 75)]
    public void AThinWallStopsWrittenPositionAndVelocityAlikeWithoutJitter(float walk, float thrown)
    {
        Terrain(-50, -4, 200, 4);
        Terrain(40, 0, 0.5f, 20);
        var body = Walker(0, walk);
        var places = new List<float>();
        for (var tick = 0; tick < 60; tick++)
        {
            // The wall may take the sideways speed away, so it is given anew before each tick to
            // keep the push as steady as the walk.
            body.Velocity = body.Velocity with { X = thrown };
            game.Tick();
            places.Add(body.Node.X);
        }

        // Ten ticks at a total of 150 a second make 25, however the speed is split between walking
        // and throwing.
        Assert.Equal(25, places[9], 0.1f);
        // The wall begins at 40 and the body reaches 1.2 to each side of its node, so it must stop
        // at 38.8.
        Assert.InRange(places.Max(), 38.7f, 38.9f);
        Assert.All(places[40..], x => Assert.Equal(places[^1], x, 0.005f));
        Assert.Equal(0, body.Node.Y, 0.05f);
    }

    [Fact]
    public void SeamsCatchNobodyOnAFloorOrAlongAWall()
    {
        // Floor and wall are built of blocks 4 long whose edges meet, so a body sliding over them
        // crosses a seam every 4 units.
        for (var block = -1; block < 20; block++) Terrain(block * 4, -4, 4, 4);
        for (var block = 0; block < 20; block++) Terrain(60, block * 4, 4, 4);
        var body = Walker(0, 26);
        game.Run(2);
        Assert.Equal(52, body.Node.X, 0.1f);

        // One more second would carry the walker to 78, but the wall at 60 holds it at 58.8. It
        // goes on walking into the wall while it is thrown up, so both the rise and the fall slide
        // along the seams.
        game.Run(1);
        body.Velocity = new Vector2(0, 100);
        game.Run(0.7f);
        Assert.InRange(body.Node.Y, 35, 37);
        game.Run(0.8f);
        Assert.True(body.IsResting);
        Assert.Equal(0, body.Node.Y, 0.05f);
    }

    [Fact]
    public void ThrownAboutARoomOfBlocksABodyNeverSinksInAndStopsOnlyAtItsWalls()
    {
        for (var block = -1; block <= 10; block++)
        {
            foreach (var edge in new[] { -4, 40 })
            {
                Terrain(block * 4, edge, 4, 4);
                Terrain(edge, block * 4, 4, 4);
            }
        }

        var body = Walker(20, 0);
        // The places open to the node, not to the whole body: the room spans 0 to 40 both ways,
        // less 1.2 at either side and 7.5 for the height above the feet. That leaves x from 1.2 to
        // 38.8 and y from 0 to 32.5.
        var free = new Box(1.2f, 0, 37.6f, 32.5f);
        var dice = new Dice(1);
        for (var tick = 0; tick < 20_000; tick++)
        {
            if (tick % 25 == 0) body.Velocity = new Vector2(dice.Between(-150, 150), dice.Between(-150, 150));
            var across = body.Velocity.X;
            game.Tick();
            var place = body.Node.Position.Flat();
            Assert.True(free.Grown(0.1f).Contains(place), $"sank in at {place}");
            // Sideways speed may change only beside a side wall. A change anywhere else means that
            // a seam in the floor or ceiling caught the body.
            Assert.True(body.Velocity.X == across || place.X < 1.3f || place.X > 38.7f, $"caught at {place}");
        }
    }

    [Fact]
    public void AGroundEntrySeesTheSpeedOfTheFall()
    {
        Terrain(-10, -4, 20, 4);
        var body = Walker(0, 0);
        body.Node.Teleport(new Vector3(0, 30, 0));
        var seen = 0f;
        // The sensor hangs on the body and straddles its feet by 0.3 each way, so it meets the
        // ground in the fall. Its entry must still read the falling speed, although the body is at
        // rest by the end of the second.
        var sensor = Area("sensor", new Box(-1, -0.3f, 2, 0.6f), body.Node);
        sensor.Node.Add(new Probe([]) { Entered = _ => seen = body.Velocity.Y });

        game.Run(1);

        Assert.InRange(seen, -93, -88);
        Assert.Equal(Vector2.Zero, body.Velocity);
    }

    [Fact]
    public void ABlockerStopsTheRunnerWithoutBeingShovedAndNeverPressesItIntoAWall()
    {
        Terrain(-50, -4, 100, 4);
        Terrain(-6, 0, 4, 20);
        var (runner, blocker) = (Walker(0, 26, BodyRole.Runner), Walker(10, 0, BodyRole.Blocker));
        game.Run(1);
        // Two bodies 2.4 wide touch when their nodes are 2.4 apart, so the runner stops at 10 -
        // 2.4 = 7.6.
        Assert.Equal(7.6f, runner.Node.X, 0.05f);
        Assert.Equal(10, blocker.Node.X, 0.001f);

        // As Loose it is no longer held by the blocker: 0.3 seconds at 26 take it from 7.6 to
        // about 15.4.
        runner.Role = BodyRole.Loose;
        game.Run(0.3f);
        Assert.True(runner.Node.X > 13);

        // At -0.8 its left side lies exactly on the wall's face at -2, so any push from the
        // blocker would press it in. The blocker has to stop at -0.8 + 2.4 = 1.6 instead.
        var cornered = Walker(-0.8f, 0, BodyRole.Runner);
        blocker.Velocity = new Vector2(-120, 0);
        game.Run(1);
        Assert.Equal(-0.8f, cornered.Node.X, 0.05f);
        Assert.Equal(1.6f, blocker.Node.X, 0.05f);
    }

    [Fact]
    public void ContactsGoToTheTouchingNodeAloneAsExitsThenEntriesThenStays()
    {
        var parent = game.Scene.Root.AddChild("parent");
        parent.Add(new Probe(log));
        Area("area", new Box(0, 0, 4, 4), parent).Node.Add(new Probe(log));
        var (first, second) = (Area("first", new Box(1, 1, 1, 1)), Area("second", new Box(2, 2, 1, 1)));
        second.Enabled = false;
        game.Tick();
        game.Tick();
        // An entry is followed by a stay within the same tick, so two ticks give one entry and two
        // stays. The parent's probe shares the log and must add nothing.
        Assert.Equal(["area enter first", "area stay first", "area stay first"], Contacts);

        log.Clear();
        (first.Enabled, second.Enabled) = (false, true);
        game.Tick();
        Assert.Equal(["area exit first", "area enter second", "area stay second"], Contacts);
    }

    [Fact]
    public void WhatAContactDestroysLastsOutTheStepThenHearsNothingAndIsSeenToLeave()
    {
        // Destroying the dart in the wall's entry does not cut the step short: the dart still gets
        // its own entry and stay. Afterwards the wall alone hears the exit.
        Area("wall", new Box(0, 0, 4, 4)).Node.Add(new Probe(log) { Entered = other => other.Node.Destroy() });
        Area("dart", new Box(1, 1, 1, 1)).Node.Add(new Probe(log));

        game.Run(0.1f);

        Assert.Equal(["wall enter dart", "dart enter wall", "wall stay dart", "dart stay wall", "wall exit dart"], Contacts);
    }

    [Fact]
    public void AFastAreaDoesNotSkipAThinOneButATeleportDoes()
    {
        Area("thin", new Box(3.7f, -5, 0.1f, 10)).Node.Add(new Probe(log));
        var bullet = Area("bullet", default);
        bullet.Circle = 0.2f;
        // The bullet is at 0, 2.5, 5 and 7.5 in the four ticks. Neither 2.5 nor 5 touches the
        // strip from 3.7 to 3.8, so the entry must come from the path between them. The loop
        // leaves it at 10, and the teleport back over the strip must add no contact.
        for (var tick = 0; tick < 4; tick++)
        {
            game.Tick();
            bullet.Node.Position += new Vector3(2.5f, 0, 0);
        }

        bullet.Node.Teleport(new Vector3(2.5f, 0, 0));
        game.Tick();

        Assert.Equal(["thin enter bullet", "thin stay bullet", "thin exit bullet"], Contacts);
    }

    [Fact]
    public void ShapesAreMirroredAndTurnedWithTheirNode()
    {
        var blade = Area("blade", new Box(0, -0.2f, 10, 0.4f));
        var target = Area("target", Box.Around(new Vector2(-5, 5), default));
        target.Circle = 1;
        bool Hits(float yaw, float tilt)
        {
            blade.Node.Rotation = Rotations.Euler(0, yaw, tilt);
            return blade.Shape.Touches(target.Shape);
        }

        // The tilt comes before the yaw, so 180 and 45 point the blade up and to the left, through
        // the target's centre. With no yaw it points right. At 65 it passes about 2.4 from the
        // centre, more than the radius of 1 and the blade's half thickness of 0.2.
        Assert.Equal([true, false, false], [Hits(180, 45), Hits(0, 45), Hits(180, 65)]);
    }

    private void Terrain(float x, float y, float width, float height) => Area("ground", new Box(x, y, width, height)).Solid = true;

    private Collider Area(string name, Box box, Node? parent = null) =>
        (parent ?? game.Scene.Root).AddChild(name).Add(new Collider { Box = box });

    /// <summary>
    /// The node stands at the feet: the collider reaches 1.2 to each side and 7.5 up.
    /// </summary>
    private Body Walker(float x, float speed, BodyRole role = BodyRole.Loose)
    {
        var node = new Node("walker") { Position = new Vector3(x, 0, 0) };
        node.Add(new Collider { Box = new Box(-1.2f, 0, 2.4f, 7.5f), Solid = true });
        node.Add(new Probe([]) { EachStep = _ => node.Position += new Vector3(speed * Clock.TickLength, 0, 0) });
        node.Add(new Body { GravityScale = 14, Role = role });
        return game.Scene.Root.Attach(node).Get<Body>();
    }
}
