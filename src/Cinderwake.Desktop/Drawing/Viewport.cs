namespace Cinderwake.Desktop;

/// <summary>Where a canvas lies on a window or an image: as large as fits, and centred.</summary>
/// <param name="Scale">Pixels to one unit of the canvas.</param>
public readonly record struct Viewport(Vector2 Canvas, Vector2 Origin, float Scale)
{
    /// <summary>The scales that art is baked for: a few steps, so that dragging the window's edge does not bake it over and over.</summary>
    public static IReadOnlyList<float> ArtScales { get; } = [1, 1.5f, 2, 3];

    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, Scale, Origin.X, Origin.Y);

    public Box Pixels => new(Origin, ToPixels(Canvas));

    public float ArtScale => ArtScales[Scale switch { < 1.1f => 0, < 1.6f => 1, < 2.2f => 2, _ => 3 }];

    public static Viewport Fit(Vector2 canvas, Vector2 surface)
    {
        var scale = Math.Max(Math.Min(surface.X / canvas.X, surface.Y / canvas.Y), 0.01f);
        return new Viewport(canvas, Vector2.Round((surface - (canvas * scale)) / 2), scale);
    }

    public Vector2 ToPixels(Vector2 onCanvas) => Origin + (onCanvas * Scale);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;
}
