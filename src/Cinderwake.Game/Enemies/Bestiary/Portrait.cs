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

    /// <summary>The sitter first, then each part of it that beats on a rig of its own, such as wings, in the order drawn.</summary>
    private Animator[] sitting = [];

    /// <summary>Measured once, so that the frame holds still while the sitter breathes.</summary>
    private Box? extent;

    /// <summary>Shows a figure as its template has it: its own rig, with the parts that the rig carries.</summary>
    public void Show(Animator? figure)
    {
        if (figure?.Rig == sitter?.Rig) return;
        sitter?.Node.Destroy();
        extent = null;
        sitter = new Node("sitter") { LocalPosition = Studio }.Add(new Animator { Rig = figure?.Rig, RealTime = true });
        var parts = new List<Animator> { sitter };
        foreach (var part in figure is null ? [] : figure.Node.Children)
        {
            if (part.Find<Animator>() is not { Rig: { } rig } own) continue;
            var copy = new Node(part.Name).Add(new Animator { Rig = rig, RealTime = true, Order = own.Order });
            sitter.Node.Attach(copy.Node);
            parts.Add(copy);
        }

        sitting = [.. parts.OrderBy(part => part.Order)];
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
        var view = new View(Studio.Flat(), Progress: 1, feet * 2, scale * Picture.PixelsPerUnit);
        painter.Clip(Bounds.Grown(12));
        foreach (var part in sitting)
        {
            part.Tint = Colour.White.Faded(opacity);
            part.Paint(painter, view);
        }

        painter.Clip(null);
    }
}
