namespace Cinderwake.Game;

/// <summary>One arena of the boss rush: a room shut on every side, with its copy of a boss and the hero's place to arrive.</summary>
public sealed class BossRushArena : Component
{
    /// <summary>Its place in the rush, from 1.</summary>
    public required int number;

    /// <summary>The room, which is awake only while its fight is on.</summary>
    public required Room room;

    /// <summary>The boss, woken by the rush.</summary>
    public required Boss boss;

    /// <summary>Where the hero arrives; arenas that want him at their own place have none.</summary>
    public Node? arrival;
}
