namespace Cinderwake.Game;

/// <summary>One room of a location. Its node holds terrain, scenery and all that lasts, and sleeps while the hero is away.</summary>
public sealed class Room : Component
{
    public required Box Bounds { get; init; }

    /// <summary>Whatever does not last: the room copy, made anew at each visit.</summary>
    public required Template Objects { get; init; }

    public string Name => Node.Name;
}
