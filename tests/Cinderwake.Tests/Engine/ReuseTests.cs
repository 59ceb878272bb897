/*
 * Checks that a scene keeps destroyed copies of a template as spares and hands them out again as
 * if newly built. Spark builds a node of three reusable components, and Painted turns its visuals
 * into a list of calls, so a reused copy and a fresh one can be compared by what they draw.
 */
namespace Cinderwake.Tests;

public class ReuseTests
{
    private readonly Template spark = new("spark", Spark);

    [Fact]
    public void AnEndedEffectServesTheNextCopyAsItWasBuiltAndDrawsAsANewOneDoes()
    {
        var game = Probe.Game(_ => { });
        var first = game.Scene.Spawn(spark, new Vector3(1, 2, 0));
        game.Run(0.3f);
        // Changes scale, colours, radius and timer, so anything not put back shows up in the
        // comparison below.
        first.LocalScale = new Vector3(3);
        (first.Get<Emitter>().Colours, first.Get<Glow>().Radius, first.Get<ObjDestroy>().timeToDestroy) = ([Colour.Black], 9, 5);
        first.Destroy();
        game.Tick();
        Assert.Equal(1, game.Scene.SparesOf(spark));

        var again = game.Scene.Spawn(spark, new Vector3(4, 2, 0));
        // A separate template has no spares, so this copy must be newly built.
        var built = game.Scene.Spawn(new Template("spark", Spark), new Vector3(4, 2, 0));
        Assert.Same(first, again);
        // The first place of the drawn movement must already be the new one, with no slide from
        // the old place at 1, 2.
        Assert.Equal((0, Vector3.One, new Vector2(4, 2)), (game.Scene.SparesOf(spark), again.LocalScale, again.DrawnMatrix(0).Translation));

        game.Run(0.2f);
        Assert.NotEmpty(Painted(built));
        Assert.Equal(Painted(built), Painted(again));

        // Its timer starts again too, from what the template gave it.
        game.Run(0.2f);
        // The copy is now 0.4 seconds old, below its 0.5. With the 0.3 of its first life it would
        // have ended already, and with the altered timer of 5 it would outlast the check at 0.6.
        Assert.False(again.IsDestroyed);
        game.Run(0.2f);
        Assert.True(again.IsDestroyed);
    }

    [Fact]
    public void OnlyAnUnchangedCopyOfReusableComponentsIsKeptAndOnlyOnce()
    {
        var probed = new Template("probed", () => Spark().Add(new Probe([])).Node);
        var game = Probe.Game(_ => { });
        (Template Template, Action<Node> Change, int Spares)[] cases =
        [
            (probed, _ => { }, 0),
            (spark, copy => copy.AddChild("more"), 0),
            (spark, copy => copy.Destroy(), 1),
        ];
        foreach (var (template, change, spares) in cases)
        {
            var copy = game.Scene.Spawn(template, Vector3.Zero);
            change(copy);
            copy.Destroy();
            game.Tick();
            Assert.Equal(spares, game.Scene.SparesOf(template));
            // A copy that was kept is the very node the next spawn returns; otherwise the spawn
            // yields another one.
            Assert.Equal(spares == 1, game.Scene.Spawn(template, Vector3.Zero) == copy);
        }
    }

    private static Node Spark()
    {
        var node = new Node("spark");
        node.Add(new Emitter { Burst = 6, Rate = 10, Speed = new(2, 5), Colours = [Colour.White, Colour.White.Faded(0)] });
        node.Add(new Glow { Radius = 3, Fade = 0.5f });
        node.Add(new ObjDestroy { timeToDestroy = 0.5f });
        return node;
    }

    private static List<string> Painted(Node node)
    {
        var painter = new PaintedCalls();
        var view = new View(Vector2.Zero, 0.5f, View.Screen);
        foreach (var component in node.Components) (component as Visual)?.Paint(painter, view);
        return painter.Calls;
    }
}
