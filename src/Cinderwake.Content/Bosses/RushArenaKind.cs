namespace Cinderwake.Content;

/// <summary>
/// An arena of the boss rush, standing where the line says: <c>{rush-arena: 1, boss: maneater, arrival: H, at: A}</c>. The room
/// is its walls, so it has no doors; the boss is the room's <c>rush: true</c> copy.
/// </summary>
public sealed class RushArenaKind : IObjectKind
{
    /// <summary>Its place in the rush, from 1.</summary>
    public required int RushArena { get; init; }

    /// <summary>The line of the boss.</summary>
    public required Entry Boss { get; init; }

    /// <summary>The marker where the hero arrives. Those arenas that take him at their own place have none.</summary>
    public char? Arrival { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var plan = placement.Plan;
        var node = placement.NewNode();
        var boss = placement.Link<Boss>(Boss);
        if (!boss.bossRush) throw Boss.Source.Mistake($"'{Boss.Text}' is not the boss rush's copy: give it 'rush: true'");
        var arrival = Arrival is { } marker ? node.AddChild("arrival", (Feet(plan.Room, marker, plan.Source) - plan.Position).WithZ()) : null;
        node.Add(new BossRushArena
        {
            number = RushArena,
            room = placement.Kit.Get<Location>().Room(plan.Room.Name),
            boss = boss,
            arrival = arrival,
        });
    }

    /// <summary>Where someone stands on a marker: the middle of its lower edge.</summary>
    internal static Vector2 Feet(RoomPlan room, char marker, Source askedAt)
    {
        var cells = room.Marked(marker, askedAt)[0];
        return new Vector2(cells.Centre.X, cells.Min.Y);
    }
}
