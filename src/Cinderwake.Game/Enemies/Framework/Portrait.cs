namespace Cinderwake.Game;

/// <summary>Shows a figure at rest, standing on the lower edge of its box and scaled to suit it.</summary>
public sealed class Portrait : Widget
{
    /// <summary>Canvas pixels to the unit, at the most.</summary>
    private const float ClosestZoom = 34;

    /// <summary>The share of the box's height that a tall figure fills.</summary>
    private const float Fill = 0.8f;

    /// <summary>The sitter stands far outside every room, so that only this widget ever draws it.</summary>
    private static readonly Vector3 Studio = new(0, -5000, 0);

    private Animator? sitter;
    private float zoom;

    /// <param name="height">How tall the figure is, in units.</param>
    public void Show(Rig? rig, float height)
    {
        if (rig == sitter?.Rig) return;
        sitter?.Node.Destroy();
        sitter = new Node("sitter") { LocalPosition = Studio }.Add(new Animator { Rig = rig, RealTime = true });
        Scene.Root.Attach(sitter.Node);
        zoom = MathF.Min(ClosestZoom, Area.Height * Fill / MathF.Max(height, 1));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        sitter?.Node.Active = true;
    }

    protected override void OnDisabled() => sitter?.Node.Active = false;

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        if (sitter is null) return;

        // A view has its centre in the middle of its canvas, so a canvas twice as large as the way to the feet puts them in place.
        var feet = Vector2.Transform(new Vector2(Area.Centre.X, Area.Max.Y), place);
        sitter.Tint = Colour.White.Faded(opacity);
        painter.Clip(Bounds.Grown(12));
        sitter.Paint(painter, new View(Studio.Flat(), Progress: 1, feet * 2, zoom));
        painter.Clip(null);
    }
}
