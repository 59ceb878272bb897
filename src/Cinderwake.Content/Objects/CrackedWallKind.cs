namespace Cinderwake.Content;

/// <summary>A wall that a weapon breaks, with the line of the door that it hides, if any: <c>{cracked-wall: secret, at: X}</c>.</summary>
public sealed class CrackedWallKind : IObjectKind
{
    public Entry? CrackedWall { get; init; }

    public string Look { get; init; } = "masonry";

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var wall = placement.BuildBreakable<destroyedWall>($"cracked-{Look}");
        if (CrackedWall is { IsText: true, Text.Length: > 0 }) wall.TransToSecretRoom = placement.Link<TransRoom>(CrackedWall).Node;
    }
}
