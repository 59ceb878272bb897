namespace Cinderwake.Game;

/// <summary>Shows a figure at rest, standing on the lower edge of its box and scaled to suit it.</summary>
public sealed class Portrait : Widget
{
    private const float GreatestScale = 2.3f;

    /// <summary>The share of the box that a large figure fills, which leaves it room to move.</summary>
    private const float Fill = 0.9f;

    /// <summary>The sitter stands far outside every room, so that only this widget ever draws it.</summary>
    private static readonly Vector3 Studio = new(0, -5000, 0);

    private Animator? sitter;

    /// <summary>Measured once, so that the frame holds still while the sitter breathes.</summary>
    private Box? extent;

    public void Show(Rig? rig)
    {
        if (rig == sitter?.Rig) return;
        sitter?.Node.Destroy();
        extent = null;
        sitter = new Node("sitter") { LocalPosition = Studio }.Add(new Animator { Rig = rig, RealTime = true });
        Scene.Root.Attach(sitter.Node);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        sitter?.Node.Active = true;
    }

    protected override void OnDisabled() => sitter?.Node.Active = false;

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        if (sitter?.Rig is null) return;
        var figure = extent ??= sitter.Extent(painter);
        var scale = MathF.Min(GreatestScale, Fill * MathF.Min(Area.Width / figure.Width, Area.Height / figure.Height));

        // A view has its centre in the middle of its canvas, so a canvas twice as large as the way to the feet puts them in place.
        var standsOn = new Vector2(figure.Centre.X, figure.Max.Y) * scale;
        var feet = Vector2.Transform(new Vector2(Area.Centre.X, Area.Max.Y) - standsOn, place);
        sitter.Tint = Colour.White.Faded(opacity);
        painter.Clip(Bounds.Grown(12));
        sitter.Paint(painter, new View(Studio.Flat(), Progress: 1, feet * 2, scale * Picture.PixelsPerUnit));
        painter.Clip(null);
    }
}
