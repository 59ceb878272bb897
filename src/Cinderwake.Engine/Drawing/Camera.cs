namespace Cinderwake.Engine;

/// <summary>The scene is seen from this component's node.</summary>
public sealed class Camera : Component
{
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Added to the camera's position when drawing, so that a shake never moves what follows the camera.</summary>
    public Vector2 Shake { get; set; }

    /// <summary>The view never shows anything outside this; a box smaller than the view is centred.</summary>
    public Box? Limits { get; set; }

    public View ViewAt(float progress)
    {
        var centre = Node.DrawnMatrix(progress).Translation;
        if (Limits is { } limits)
        {
            var play = Vector2.Max((limits.Size - (View.Screen / Picture.PixelsPerUnit)) / 2, Vector2.Zero);
            centre = Vector2.Clamp(centre, limits.Centre - play, limits.Centre + play);
        }

        return new View(centre + Shake, progress, View.Screen);
    }

    protected override void OnCreate() => Scene.Camera = this;
}
