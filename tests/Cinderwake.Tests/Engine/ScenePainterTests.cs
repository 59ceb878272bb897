/*
 * Checks that a picture can be drawn in two parts, a still followed by the rest, in the same order
 * as in one pass. Each Mark writes its node's name when painted, so the list holds the drawing
 * order.
 */
namespace Cinderwake.Tests;

public class ScenePainterTests
{
    [Fact]
    public void AStillOfTheVisualsBeforeTheFirstThatMovesInAPauseAndTheRestOverItDrawAsTheWholeDoes()
    {
        var drawn = new List<string>();
        var game = Probe.Game(root =>
        {
            root.AddChild("hero").Add(new Mark(drawn) { Layer = Layer.Hero });
            // Fire and lamp share layer and order, so their place in the tree decides. Fire moves
            // in a pause and ends the still; the lamp must follow it although it stands still.
            root.AddChild("fire").Add(new Mark(drawn) { Layer = Layer.Props, Order = -4, Moves = true });
            root.AddChild("wall").Add(new Mark(drawn) { Layer = Layer.BackWall });
            root.AddChild("lamp").Add(new Mark(drawn) { Layer = Layer.Props, Order = -4 });
            root.AddChild("bush").Add(new Mark(drawn) { Layer = Layer.Props, Order = -9 });
            root.AddChild("menu").Add(new Mark(drawn) { Layer = Layer.Interface });
        });
        var (painter, view) = (new ScenePainter(), new View(Vector2.Zero, 1, View.Screen));

        // A Mark does not use the painter, so null will do here.
        painter.Paint(game.Scene, null!, view);
        var whole = drawn.ToList();
        drawn.Clear();
        var still = painter.StandingStill(game.Scene, Layer.Markers);
        painter.Paint(game.Scene, null!, view, upTo: Layer.Markers, take: still);
        drawn.Add("|");
        painter.Paint(game.Scene, null!, view, skip: still);

        Assert.Equal(["wall", "bush", "fire", "lamp", "hero", "menu"], whole);
        Assert.Equal(["wall", "bush", "|", "fire", "lamp", "hero", "menu"], drawn);
    }

    private sealed class Mark(List<string> drawn) : Visual
    {
        public bool Moves { get; init; }

        public override bool MovesWhilePaused => Moves;

        public override void Paint(IPainter painter, in View view) => drawn.Add(Node.Name);
    }
}
