namespace Cinderwake.Content;

/// <summary>Darkness over some cells of a room, blended between their corners.</summary>
internal sealed class Shade(RoomPlan room, Colour colour) : Visual
{
    private readonly List<(Box Area, Vector4 Corners)> patches = [];

    /// <param name="darkness">From 0 to 1, at a corner of the grid.</param>
    public void Cover(Cell cell, Func<int, int, float> darkness)
    {
        var (x, y) = cell;
        var corners = new Vector4(darkness(x, y), darkness(x + 1, y), darkness(x + 1, y + 1), darkness(x, y + 1));
        if (corners != Vector4.Zero) patches.Add((room.ToWorld(new Box(x, y, 1, 1)), corners));
    }

    public override void Paint(IPainter painter, in View view)
    {
        var seen = view.Seen;
        foreach (var (area, corners) in patches)
        {
            if (area.Overlaps(seen)) PaintCell(painter, view.ToCanvas(area.Min), view.ToCanvas(area.Max), corners);
        }
    }

    private void PaintCell(IPainter painter, Vector2 lowLeft, Vector2 highRight, Vector4 corners)
    {
        ReadOnlySpan<Vector2> points = [lowLeft, new(highRight.X, lowLeft.Y), highRight, new(lowLeft.X, highRight.Y)];

        // The cut runs between the corners that differ most, which keeps the shade round where it turns.
        var first = MathF.Abs(corners.X - corners.Z) >= MathF.Abs(corners.Y - corners.W) ? 0 : 1;
        for (var a = first; a < 4; a += 2)
        {
            var (b, c) = ((a + 1) % 4, (a + 2) % 4);
            painter.Triangle(points[a], points[b], points[c], colour.Faded(corners[a]), colour.Faded(corners[b]), colour.Faded(corners[c]));
        }
    }
}
