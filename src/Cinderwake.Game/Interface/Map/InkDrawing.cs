namespace Cinderwake.Game;

/// <summary>Plain rectangles laid one over another: the shape of a room on the map.</summary>
public sealed class InkDrawing((Box Box, Colour Colour)[] strokes) : Widget
{
    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        foreach (var (box, colour) in strokes) painter.Fill(box, place, colour.Faded(opacity), colour.Faded(opacity));
    }
}
