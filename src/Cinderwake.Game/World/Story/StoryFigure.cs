namespace Cinderwake.Game;

/// <summary>Someone whom a story scene moves about. The figure's own clips turn it round when they come to it.</summary>
public sealed class StoryFigure : Component
{
    /// <summary>Faces the figure left, toward a hero who comes from the west.</summary>
    [ClipEvent]
    public void moriatRotLeft() => Node.Rotation = Rotations.Left;
}
