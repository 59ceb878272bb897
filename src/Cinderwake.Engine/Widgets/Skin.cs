namespace Cinderwake.Engine;

/// <summary>
/// A picture that fits any box without stretching its corners. It is drawn as three by three squares of side
/// <paramref name="Corner"/> around its pivot; whatever lies outside them, a glow or a shadow, hangs over the box.
/// </summary>
public sealed record Skin(Picture Picture, float Corner)
{
    public void Draw(IPainter painter, in Box box, in Matrix3x2 place, Colour tint)
    {
        if (tint.A <= 0) return;
        var whole = painter.Bounds(Picture);
        var scale = MathF.Min(1, MathF.Min(box.Width, box.Height) / (2 * Corner));
        var middle = new Box(new Vector2(-Corner / 2), new Vector2(Corner / 2));
        var stretched = box.Grown(-Corner * scale);
        ReadOnlySpan<Vector2> from = [whole.Min, middle.Min, middle.Max, whole.Max];
        ReadOnlySpan<Vector2> to =
        [
            stretched.Min + ((whole.Min - middle.Min) * scale), stretched.Min,
            stretched.Max, stretched.Max + ((whole.Max - middle.Max) * scale),
        ];
        for (var cell = 0; cell < 9; cell++)
        {
            var (part, target) = (Cell(from, cell), Cell(to, cell));
            if (target.Width > 0 && target.Height > 0) painter.Draw(Picture, Shapes.Mapping(part, target) * place, new Brush(tint), part);
        }
    }

    private static Box Cell(ReadOnlySpan<Vector2> cuts, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new Box(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
