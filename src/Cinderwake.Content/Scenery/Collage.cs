namespace Cinderwake.Content;

/// <summary>Many still pictures laid over a room, given in its cells and drawn in the order given. Only those in sight are drawn.</summary>
internal sealed class Collage(RoomPlan room) : Visual
{
    private const float CellPixels = RoomGrid.CellSize * Picture.PixelsPerUnit;

    /// <summary>No single piece and no strip reaches farther from its pivot or its line, in cells.</summary>
    private const float Reach = 5;

    /// <summary>The cells after which fills and strips come round again.</summary>
    private static readonly Vector2 Period = new(8, 4);

    private readonly List<Stamp> stamps = [];

    /// <summary>How every piece is laid on.</summary>
    public Brush Brush { get; init; } = Brush.Plain;

    public void Put(Picture? picture, Vector2 at, bool mirrored = false) =>
        Add(picture, at, mirrored, Box.Around(at, new Vector2(2 * Reach)), null);

    /// <summary>Covers an area with a picture that repeats both ways from its top left corner.</summary>
    public void Fill(Picture? picture, Box area)
    {
        foreach (var (left, from, to) in Repeats(area.Min.X, area.Max.X, Period.X))
        {
            foreach (var (bottom, low, high) in Repeats(area.Min.Y, area.Max.Y, Period.Y))
                AddPart(picture, new Vector2(left, bottom + Period.Y), new Box(new Vector2(from, low), new Vector2(to, high)));
        }
    }

    /// <summary>Lays a strip that repeats to the right along a level line.</summary>
    public void Row(Picture? picture, float left, float right, float y)
    {
        // Each height starts the strip at another place, so that two floors in sight do not look alike.
        var phase = 3 * MathF.Floor(y);
        foreach (var (start, from, to) in Repeats(left + phase, right + phase, Period.X))
            AddPart(picture, new Vector2(start - phase, y), new Box(from - phase, y - Reach, to - from, 2 * Reach));
    }

    /// <summary>Lays a strip that repeats downward along an upright line.</summary>
    public void Column(Picture? picture, float x, float bottom, float top, bool mirrored = false)
    {
        foreach (var (start, from, to) in Repeats(bottom, top, Period.Y))
            AddPart(picture, new Vector2(x, start + Period.Y), new Box(x - Reach, from, 2 * Reach, to - from), mirrored);
    }

    public override void Paint(IPainter painter, in View view)
    {
        var seen = view.Seen;
        foreach (var stamp in stamps)
        {
            if (stamp.Covers.Overlaps(seen)) painter.Draw(stamp.Picture, view.Place(stamp.Place), Brush, stamp.Part);
        }
    }

    private static IEnumerable<(float Start, float From, float To)> Repeats(float from, float to, float period)
    {
        for (var start = MathF.Floor(from / period) * period; start < to; start += period)
            yield return (start, MathF.Max(from, start), MathF.Min(to, start + period));
    }

    private void AddPart(Picture? picture, Vector2 pivot, Box area, bool mirrored = false)
    {
        var corner = new Vector2(area.Min.X - pivot.X, pivot.Y - area.Max.Y) * CellPixels;
        Add(picture, pivot, mirrored, area, new Box(corner, corner + (area.Size * CellPixels)));
    }

    private void Add(Picture? picture, Vector2 pivot, bool mirrored, Box covers, Box? part)
    {
        var place = Matrix3x2.CreateScale(mirrored ? -1 : 1, 1) * Matrix3x2.CreateTranslation(room.ToWorld(pivot));
        if (picture is not null) stamps.Add(new Stamp(picture, place, room.ToWorld(covers), part));
    }

    private readonly record struct Stamp(Picture Picture, Matrix3x2 Place, Box Covers, Box? Part);
}
