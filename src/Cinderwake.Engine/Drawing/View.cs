namespace Cinderwake.Engine;

/// <summary>How the world falls on the canvas in the picture being drawn.</summary>
/// <param name="Centre">The point of the world in the middle of the canvas.</param>
/// <param name="Progress">How far the picture is from the last tick to the newest, 0 to 1.</param>
/// <param name="Canvas">The canvas's size; larger than the screen only in a picture of a whole room.</param>
/// <param name="Zoom">Canvas pixels to the world unit.</param>
public readonly record struct View(Vector2 Centre, float Progress, Vector2 Canvas, float Zoom = Picture.PixelsPerUnit)
{
    public static Vector2 Screen => new(1280, 720);

    /// <summary>The part of the world that is in sight.</summary>
    public Box Seen => Box.Around(Centre, Canvas / Zoom);

    public Matrix3x2 WorldToCanvas =>
        new(Zoom, 0, 0, -Zoom, (Canvas.X / 2) - (Centre.X * Zoom), (Canvas.Y / 2) + (Centre.Y * Zoom));

    public Vector2 ToCanvas(Vector2 world) => Vector2.Transform(world, WorldToCanvas);

    /// <summary>From a picture's pixels to the canvas, for a picture that stands at a node.</summary>
    public Matrix3x2 Place(Node node) => Place(node.DrawnMatrix(Progress));

    /// <summary>From a picture's pixels to the canvas, for a picture placed in the world by a matrix.</summary>
    public Matrix3x2 Place(in Matrix3x2 world) =>
        Matrix3x2.CreateScale(1 / Picture.PixelsPerUnit, -1 / Picture.PixelsPerUnit) * world * WorldToCanvas;
}
