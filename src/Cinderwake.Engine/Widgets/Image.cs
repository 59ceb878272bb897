namespace Cinderwake.Engine;

/// <summary>The way that an image is uncovered as its fill rises.</summary>
public enum FillKind
{
    /// <summary>From left to right.</summary>
    Horizontal,

    /// <summary>Clockwise from the top. Without a picture it is a disc or a ring.</summary>
    Radial,
}

/// <summary>A picture fitted into its area, or at its own size and pivot if the area is empty. With none, plain colour.</summary>
public sealed class Image : Widget
{
    private const int DiscSegments = 48, StripsToQuarter = 16;

    public Picture? Picture { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public bool Additive { get; set; }

    /// <summary>Fills the whole area instead of keeping the picture's proportions.</summary>
    public bool Stretch { get; set; }

    /// <summary>How much is shown, held between 0 and 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Makes a plain disc a ring: the share of its radius that stays empty.</summary>
    public float Hole { get; set; }

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        var colour = Colour.Faded(opacity);
        if (Fill <= 0 || colour.A <= 0) return;
        if (Picture is not null) DrawPicture(painter, Picture, place, new Brush(colour, Additive));
        else if (FillKind == FillKind.Radial) DrawDisc(painter, place, colour);
        else painter.Fill(LeftPart(Area), place, colour, colour);
    }

    private Box LeftPart(in Box box) => new(box.Min.X, box.Min.Y, box.Width * Fill, box.Height);

    private void DrawPicture(IPainter painter, Picture picture, in Matrix3x2 place, in Brush brush)
    {
        var whole = painter.Bounds(picture);
        if (whole.Width <= 0 || whole.Height <= 0) return;
        var fitted = Fitting(whole) * place;
        if (Fill >= 1) painter.Draw(picture, fitted, brush);
        else if (FillKind == FillKind.Horizontal) painter.Draw(picture, fitted, brush, LeftPart(whole));
        else DrawSector(painter, picture, whole, fitted, brush);
    }

    private Matrix3x2 Fitting(in Box whole)
    {
        if (Area.Size == Vector2.Zero) return Matrix3x2.Identity;
        var scale = MathF.Min(Area.Width / whole.Width, Area.Height / whole.Height);
        return Shapes.Mapping(whole, Stretch ? Area : Box.Around(Area.Centre, whole.Size * scale));
    }

    // The painter cuts pictures only along their axes, so the unfinished quarter is laid in thin strips.
    private void DrawSector(IPainter painter, Picture picture, in Box whole, in Matrix3x2 place, in Brush brush)
    {
        var toPicture = Matrix3x2.CreateScale(whole.Size / 2) * Matrix3x2.CreateTranslation(whole.Centre);
        for (var quarter = 0; quarter < Fill * 4; quarter++)
        {
            var share = (Fill * 4) - quarter;
            var turn = Matrix3x2.CreateRotation(quarter * MathF.PI / 2) * toPicture;
            var strips = share >= 1 ? 1 : StripsToQuarter;
            for (var strip = 0f; strip < strips; strip++)
            {
                var width = share >= 1 ? 1 : MathF.Min(1, MathF.Tan(share * MathF.PI / 2) * (strip + 0.5f) / strips);
                var a = Vector2.Transform(new Vector2(0, -strip / strips), turn);
                var b = Vector2.Transform(new Vector2(width, -(strip + 1) / strips), turn);
                painter.Draw(picture, place, brush, new Box(Vector2.Min(a, b), Vector2.Max(a, b)));
            }
        }
    }

    private void DrawDisc(IPainter painter, in Matrix3x2 place, Colour colour)
    {
        var toCanvas = Matrix3x2.CreateScale(Area.Size / 2) * Matrix3x2.CreateTranslation(Area.Centre) * place;
        var centre = toCanvas.Translation;
        var segments = (int)MathF.Ceiling(Fill * DiscSegments);
        var from = Vector2.Transform(-Vector2.UnitY, toCanvas);
        for (var segment = 1; segment <= segments; segment++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * Fill * segment / segments);
            var to = Vector2.Transform(new Vector2(sin, -cos), toCanvas);
            var innerFrom = Vector2.Lerp(centre, from, Hole);
            painter.Triangle(innerFrom, from, to, colour, colour, colour, Additive);
            if (Hole > 0) painter.Triangle(innerFrom, to, Vector2.Lerp(centre, to, Hole), colour, colour, colour, Additive);
            from = to;
        }
    }
}
