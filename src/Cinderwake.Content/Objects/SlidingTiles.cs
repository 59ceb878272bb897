namespace Cinderwake.Content;

/// <summary>Fills an area with a picture for each cell. What slides out of it, up or down from the parent node, is hidden.</summary>
public sealed class SlidingTiles : Visual
{
    private const float Cell = RoomGrid.CellSize, Unbounded = 1000;

    /// <summary>Each has its pivot in the middle of the cell.</summary>
    public required Picture Middle { get; set; }

    public Picture? Top { get; set; }

    public Picture? Foot { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    public Box Area { get; set; }

    public override void Paint(IPainter painter, in View view)
    {
        var place = Node.DrawnMatrix(view.Progress);
        var lift = place.Translation.Y - Node.Parent!.Y;
        for (var y = Area.Min.Y + (Cell / 2); y < Area.Max.Y; y += Cell)
        {
            var picture = (y + Cell > Area.Max.Y ? Top : y - Cell < Area.Min.Y ? Foot : null) ?? Middle;
            var part = painter.Bounds(picture);
            var ceiling = lift > 0 ? (y + lift - Area.Max.Y) * Picture.PixelsPerUnit : -Unbounded;
            var floor = lift < 0 ? (y + lift - Area.Min.Y) * Picture.PixelsPerUnit : Unbounded;
            part = new Box(part.Min with { Y = MathF.Max(part.Min.Y, ceiling) }, part.Max with { Y = MathF.Min(part.Max.Y, floor) });
            if (part.Height <= 0) continue;
            for (var x = Area.Min.X + (Cell / 2); x < Area.Max.X; x += Cell)
                painter.Draw(picture, view.Place(Matrix3x2.CreateTranslation(x, y) * place), new Brush(Tint), part);
        }
    }
}
