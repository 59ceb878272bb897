/*
 * Drives an Animator through small rigs written as YAML and checks which clip plays, when its
 * events and areas fire, and where the bones end up. Start writes the rigs, builds a scene with a
 * camera and a figure, and fills the fields that the tests read, so it comes first in each test
 * that uses them. Play then sets a parameter and lets time run. The check of faulty rigs goes
 * another way: it runs RigCheck over a folder and needs no scene.
 */
namespace Cinderwake.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Both fighter and giant build on base, the one adding an arm strike and a shake, the other
    /// raising the hips. Bone places are pixels from the figure's origin with y downwards, not from
    /// the parent bone: the claw at -32 hangs 32 below the arm at -64. Clips with a higher priority
    /// win. Changing a time, place or priority here changes numbers expected in the tests below.
    /// </summary>
    private const string Rigs = """
        base:
          bones:
            hips: [0, -50]
            thigh: {on: hips, at: [0, -50]}
            shin: {on: thigh, at: [2, -25]}
            foot: {on: shin, at: [0, 0], bend: forward, planted: true}
            arm: {on: hips, at: [0, -64]}
            camera: {}
          stance: {hips: [0, 12]}
          clips:
            dead: {when: Dead, priority: 20, keys: {0.2: {hips: [0, 40], call: Strike}}}
            stun: {when: Hurt and Kind = 1, priority: 10}
            hurt: {when: Hurt, priority: 10}
            flip: {when: Flip, finish: true, keys: {0.3: {hips: 360}}}
            run: {when: Run, priority: -10, loop: 1, gait: {stride: 80, contact: 0.5, feet: {foot: 0}}}
            halt: {after: run, then: idle, length: 0.2}
            idle: {}
        fighter:
          like: base
          nodes:
            claw: {on: arm, at: [0, -32], radius: 8}
          clips:
            attack:
              when: Attack
              on: {claw: [0.5, 0.7]}
              keys:
                0.5: {arm: -90, call: Strike}
                0.9: {call: Strike}
            shake: {when: Shake, layer: 1, blend: 0, times: {camera: STR}, hold: {camera: [16, 0]}}
        giant:
          like: base
          bones: {hips: [0, -100]}
        """;

    private readonly ScratchFolder folder = new();
    private readonly Striker striker = new();
    private Runtime runtime = null!;
    private Animator animator = null!;
    private Node claw = null!;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A name that no clip asks for is harmless. Attack, with no priority given, beats run at -10
    /// and loses to hurt at 10. Setting Kind to true satisfies Kind = 1, and stun, equal to hurt in
    /// priority, wins by standing before it.
    /// </summary>
    [Theory]
    [InlineData("", "idle")]
    [InlineData("Unknown", "idle")]
    [InlineData("Run Attack", "attack")]
    [InlineData("Attack Hurt", "hurt")]
    [InlineData("Hurt Kind", "stun")]
    [InlineData("Hurt Kind Dead", "dead")]
    public void TheMostUrgentStateWinsEvenIfSetWhileInactive(string parameters, string state)
    {
        Start();
        // The parameters are set while the node is inactive and must still be there when it wakes.
        animator.Node.Active = false;
        foreach (var name in parameters.Split(' ')) animator.Set(name, true);
        animator.Node.Active = true;
        runtime.Tick();
        Assert.Equal(state, animator.State);
    }

    [Fact]
    public void AnAreaIsOnItsBoneForItsSpanAndLeavingTheClipDropsTheRest()
    {
        Start();
        animator.Node.Rotation = Rotations.Left;
        // 0.45 is just short of the key and the area, which both begin at 0.5.
        Play("Attack", 0.45f);
        Assert.Equal((false, 0), (claw.Active, striker.Strikes));

        runtime.Run(0.15f);
        Assert.Equal((true, 1), (claw.Active, striker.Strikes));
        // The arm's joint is 64 pixels up, and the stance lowers it by 12 to 52, or 3.25 units at
        // 16 pixels each. The arm at -90 swings the claw's 32 pixels out level, which is 2 units,
        // negative because the figure faces left.
        Assert.Equal(0, Vector2.Distance(new Vector2(-2, 3.25f), claw.Position.Flat()), 0.01);
        Assert.Equal(0.5f, claw.Get<Collider>().Circle);

        // Hurt cuts the attack short at about 0.6. The claw goes off at once, and the strike due
        // at 0.9 must never come, even after another second.
        Play("Hurt", Clock.TickLength);
        Assert.False(claw.Active);
        runtime.Run(1);
        Assert.Equal(1, striker.Strikes);
    }

    [Fact]
    public void ALongTickSkipsNeitherEventsNorAreas()
    {
        Start();
        Play("Attack", Clock.TickLength);
        // One long tick passes both strikes, at 0.5 and 0.9, and the whole span of the claw from
        // 0.5 to 0.7. The claw must be on after it although its span is over, or a slow tick would
        // lose the blow.
        runtime.Tick(2);
        Assert.Equal((true, 2), (claw.Active, striker.Strikes));
    }

    [Fact]
    public void DisabledItHoldsItsPoseAndEnabledItStartsOverButACorpseStaysDown()
    {
        Start();
        runtime.Run(1);
        var held = animator.Time;
        animator.Enabled = false;
        runtime.Run(1);
        // Disabling stops the time but not the drawing.
        Assert.Equal((held, true), (animator.Time, animator.IsDrawn));
        animator.Enabled = true;
        runtime.Tick();
        Assert.Equal(0, animator.Time);

        Play("Dead", 1);
        animator.Node.Active = false;
        animator.Node.Active = true;
        runtime.Run(1);
        // The dead clip strikes at 0.2. A second strike would mean that waking the node had
        // started the fall again.
        Assert.Equal(1, striker.Strikes);
    }

    [Fact]
    public void ClipsPlayOutAndLeadIntoEachOther()
    {
        Start();
        Play("Flip", Clock.TickLength);
        animator.Set("Flip", false);
        Play("Run", 0.2f);
        // Flip is marked to finish and lasts 0.3, so it goes on although its parameter is off and
        // run is wanted.
        Assert.Equal("flip", animator.State);
        runtime.Run(0.2f);
        Assert.Equal("run", animator.State);
        animator.Set("Run", false);
        runtime.Tick();
        // Halt has no test of its own: it follows when run ends, lasts 0.2 and then leads to idle.
        Assert.Equal("halt", animator.State);
        runtime.Run(0.3f);
        Assert.Equal("idle", animator.State);
    }

    [Theory]
    [InlineData("fighter", 4)]
    [InlineData("fighter", -3)]
    [InlineData("giant", 9)]
    public void AFootThatIsDownStaysWhereItIs(string rig, float speed)
    {
        Start(rig);
        Play("Run", 0.2f);
        var foot = Array.FindIndex(animator.Rig!.Bones, bone => bone.Name == "foot");
        var places = new List<Vector2>();
        for (var tick = 0; tick < 120; tick++)
        {
            animator.Node.Position += Vector3.UnitX * speed * Clock.TickLength;
            runtime.Tick();
            // A bone's place is in pixels relative to the figure, so the figure's own way is added
            // in pixels to get the place in the world.
            places.Add(animator.PlaceOf(foot).Translation + new Vector2(animator.Node.X * Picture.PixelsPerUnit, 0));
        }

        var still = places.Zip(places.Skip(1), Vector2.Distance).Count(slide => slide < 0.01f);
        // The foot is down for half of each stride, so about 60 of the 119 steps between places
        // should show no movement. The wide range allows for where in the stride the run starts
        // and ends.
        Assert.InRange(still, 40, 80);
    }

    [Fact]
    public void AShakeAddsToTheCameraAndLeavesNothingBehind()
    {
        Start();
        animator.Set("STR", 2.5f);
        Play("Shake", 0.1f);
        // STR multiplies the 16 pixels held by the clip: 2.5 times 16 is 40 pixels, or 2.5 units.
        Assert.Equal(new Vector2(2.5f, 0), runtime.Scene.Camera!.Shake);
        animator.Node.Destroy();
        runtime.Tick();
        Assert.Equal(Vector2.Zero, runtime.Scene.Camera.Shake);
    }

    [Theory]
    [InlineData("clips: {a: {keys: {0: {wing: 3}}}}", "rigs/test.yaml:2: there is no bone 'wing'")]
    [InlineData("clips: {a: {keys: {1: {body: 3}, 0.5: {body: 1}}}}", "keys go in order of time")]
    [InlineData("clips: {a: {when: A && B}}", "is not a test")]
    [InlineData("bones: {a: {on: b}, b: {on: a}}", "hangs on itself")]
    [InlineData("clips: {a: {keys: {0: {call: Missing}}}}", "needs a [ClipEvent] method 'Missing' in 'thing'")]
    [InlineData("clips: {a: {on: {claw: [0]}}}", "needs a child 'claw'")]
    public void TheCheckNamesMistakes(string rig, string mistake)
    {
        // The rig follows its name on the second line, hence the 2 in the first expected message.
        // The template has neither the child nor the event method that the last two cases call
        // for.
        folder.Write("rigs/test.yaml", "faulty:\n  " + rig);
        folder.Write("templates/test.yaml", "thing: {Animator: {rig: faulty}}");
        var findings = new Findings();
        new RigCheck().Run(folder.AsContent(), findings);
        Assert.Contains(mistake, Assert.Single(findings.Mistakes));
    }

    /// <summary>
    /// The claw child bears the name of the rig's node, and the striker sits on the animator's own
    /// node, where clip events look for their method. The closing tick lets the first clip settle
    /// before a test begins.
    /// </summary>
    private void Start(string rig = "fighter")
    {
        folder.Write("rigs/test.yaml", Rigs);
        runtime = new Runtime(scene =>
        {
            scene.Root.AddChild("camera").Add(new Camera());
            var figure = scene.Root.AddChild("figure");
            animator = figure.Add(new Animator { Rig = folder.AsContent().Rigs[rig] });
            figure.Add(striker);
            claw = figure.AddChild("claw");
            claw.Add(new Collider());
        }).Start();
        runtime.Tick();
    }

    /// <summary>
    /// The parameter stays on afterwards, so a test that wants the clip to end must switch it off
    /// itself.
    /// </summary>
    private void Play(string parameter, float seconds)
    {
        animator.Set(parameter, true);
        runtime.Run(seconds);
    }

    private sealed class Striker : Component
    {
        public int Strikes { get; private set; }

        [ClipEvent]
        public void Strike() => Strikes++;
    }
}
