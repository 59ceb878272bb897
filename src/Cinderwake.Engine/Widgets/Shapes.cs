namespace Cinderwake.Engine;

/// <summary>Plain shapes and fitted pictures for widgets, given in the widget's own pixels.</summary>
public static class Shapes
{
    public static void Fill(this IPainter painter, in Box box, in Matrix3x2 place, Colour top, Colour bottom)
    {
        if ((top.A <= 0 && bottom.A <= 0) || box.Width <= 0 || box.Height <= 0) return;
        var (a, b) = (Vector2.Transform(box.Min, place), Vector2.Transform(box.Max, place));
        painter.Fill(new Box(Vector2.Min(a, b), Vector2.Max(a, b)), top, bottom);
    }

    /// <summary>A line just inside a box.</summary>
    public static void Edge(this IPainter painter, in Box box, in Matrix3x2 place, Colour colour, float width)
    {
        var (left, top, inner) = (box.Min.X, box.Min.Y, box.Height - (2 * width));
        painter.Fill(new Box(left, top, box.Width, width), place, colour, colour);
        painter.Fill(new Box(left, box.Max.Y - width, box.Width, width), place, colour, colour);
        painter.Fill(new Box(left, top + width, width, inner), place, colour, colour);
        painter.Fill(new Box(box.Max.X - width, top + width, width, inner), place, colour, colour);
    }

    /// <summary>The matrix that lays one box on another.</summary>
    public static Matrix3x2 Mapping(in Box from, in Box to) =>
        Matrix3x2.CreateTranslation(-from.Min) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.Min);
}
