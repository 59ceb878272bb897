namespace Cinderwake.Engine;

/// <summary>The scene is seen from this component's node.</summary>
public sealed class Camera : Component
{
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Added to the camera's position when drawing, so that a shake never moves what follows the camera.</summary>
    public Vector2 Shake { get; set; }

    /// <summary>The view never shows anything outside this; a box smaller than the view is centred.</summary>
    public Box? Limits { get; set; }

    public View ViewAt(float progress) => new(Confine(Node.DrawnMatrix(progress).Translation) + Shake, progress, View.Screen);

    /// <summary>The nearest point on which the view can be centred within its limits.</summary>
    public Vector2 Confine(Vector2 centre)
    {
        if (Limits is not { } limits) return centre;
        var play = Vector2.Max((limits.Size - (View.Screen / Picture.PixelsPerUnit)) / 2, Vector2.Zero);
        return Vector2.Clamp(centre, limits.Centre - play, limits.Centre + play);
    }

    protected override void OnCreate() => Scene.Camera = this;
}
