/*
 * Paints the sky layer of a room into a painter that records clip boxes, once for each spot that
 * Sights offers for the hero's feet, and checks the boxes. The windows of one view must lie within
 * the screen and must not overlap, and together they must hold the middle of the open sky cells in
 * sight. The recorder ignores what is drawn, so the outcome rests on the Clip calls alone.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The far view, which is painted through windows onto the sky.</summary>
public class BackdropTests
{
    [Theory]
    [InlineData("city", "street")]
    [InlineData("city", "bridge")]
    [InlineData("city", "yard")]
    [InlineData("fortress", "crag")]
    public void EverySkyCellInSightIsSeenThroughExactlyOneWindow(string location, string room)
    {
        var game = new Rehearsal { Location = location, Room = room }.Start();
        var plan = Places.All(game.Content).Single(place => place.Name == location).Rooms.Single(each => each.Name == room);
        var grid = plan.Grid;
        // A solid cell is left out even where sky lies behind it, so no window has to reach it.
        var sky = grid.Cells.Where(cell => !grid.IsSolid(cell.X, cell.Y) && grid.Behind(cell.X, cell.Y) == RoomGrid.Sky).ToList();
        foreach (var centre in Sights.Spots(plan).Select(feet => Sights.Centre(plan, feet)))
        {
            var view = new View(centre, 1, View.Screen);
            // A new recorder for each spot keeps the windows of one view from being compared with
            // those of another.
            var painter = new ClipRecorder();
            new ScenePainter().Paint(game.Scene, painter, view, Layer.Sky);
            var windows = painter.Windows;

            for (var i = 0; i < windows.Count; i++)
            {
                Assert.True(windows[i].Min.X >= 0 && windows[i].Min.Y >= 0 && windows[i].Max.X <= View.Screen.X && windows[i].Max.Y <= View.Screen.Y);
                for (var j = i + 1; j < windows.Count; j++) Assert.False(Cross(windows[i], windows[j]), $"{windows[i]} and {windows[j]} at {centre}");
            }

            foreach (var cell in sky)
            {
                var middle = view.ToCanvas(plan.ToWorld(new Vector2(cell.X + 0.5f, cell.Y + 0.5f)));
                // A cell counts by its middle: one that pokes into view by less than half needs no
                // window.
                if (new Box(Vector2.Zero, View.Screen).Contains(middle))
                    Assert.True(windows.Any(window => window.Contains(middle)), $"{cell} at {centre}");
            }
        }
    }

    /// <summary>
    /// The comparisons are strict, so windows may share an edge: spans 0 to 10 and 10 to 20 do not
    /// cross, as 10 &lt; 10 is false.
    /// </summary>
    private static bool Cross(Box a, Box b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private sealed class ClipRecorder : IPainter
    {
        public List<Box> Windows { get; } = [];

        public Box Bounds(Picture picture) => new(0, 0, 1, 1);

        public float Measure(ReadOnlySpan<char> text, in TextStyle style) => 0;

        public void Draw(Picture picture, in Matrix3x2 place, in Brush brush, Box? part = null)
        {
        }

        public void Fill(in Box box, Colour top, Colour bottom)
        {
        }

        public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour atA, Colour atB, Colour atC, bool additive = false)
        {
        }

        public void Light(Vector2 centre, Vector2 radius, Colour colour)
        {
        }

        public void Text(ReadOnlySpan<char> text, Vector2 at, in TextStyle style)
        {
        }

        public void Clip(Box? box)
        {
            if (box is { } window) Windows.Add(window);
        }
    }
}
