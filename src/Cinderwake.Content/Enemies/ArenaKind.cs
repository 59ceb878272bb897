namespace Cinderwake.Content;

/// <summary>An area that shuts the hero in with the enemies of some lines: <c>{arena: [guards, mage], gates: gates, at: A}</c>.</summary>
public sealed class ArenaKind : IObjectKind
{
    private const float LeastWidth = 72;

    public required Entry Arena { get; init; }

    /// <summary>The line or lines that place its lattices.</summary>
    public required Entry Gates { get; init; }

    public bool Lasts => true;

    /// <summary>Whether an arena of its room names this object.</summary>
    public static bool Holds(PlacedObject enemy) =>
        enemy.Room.Objects.Any(placed => placed.Kind is ArenaKind arena && Names(arena.Arena, enemy));

    public void Make(Placement placement)
    {
        var plan = placement.Plan;
        var zone = placement.Build("arena").Get<FightZone>();
        placement.AddHeroArea(zone.Node);
        zone.zoneName = plan.Key;
        zone.enemies = placement.LinkAll<Enemy>(Arena);
        zone.lattice.gates = placement.LinkAll<Animator>(Gates);
        zone.lattice.exits = [.. plan.Room.Objects.Where(placed => placed.Kind is DoorKind)
            .Select(door => placement.Link<Node>(Arena.WithText(door.Name)))];
        CheckEnemies(zone, plan.Source);
        CheckGates(plan);
        foreach (var enemy in zone.enemies) enemy.AwaitArena();
    }

    private static bool Names(Entry names, PlacedObject placed) =>
        names.IsList ? names.Items.Any(name => Names(name, placed)) : names.Text == placed.Name || names.Text == placed.Group;

    private static void CheckEnemies(FightZone zone, Source source)
    {
        if (zone.enemies.Length is 0 or > FightZone.MostEnemies)
            throw source.Mistake($"an arena holds 1 to {FightZone.MostEnemies} enemies");
        foreach (var enemy in zone.enemies)
        {
            if (!enemy.FitsArena) throw source.Mistake($"an arena cannot hold the kind of '{enemy.Node.Name}'");
            if (!enemy.Node.Active) throw source.Mistake($"'{enemy.Node.Name}' is switched off, so the arena would never open");
        }
    }

    // The room's doors are off during the fight, so each must lie beyond a gate.
    private void CheckGates(PlacedObject plan)
    {
        var objects = plan.Room.Objects;
        var gates = objects.Where(placed => Names(Gates, placed)).Select(gate => gate.Position.X).ToList();
        var left = gates.Where(x => x < plan.Area.Min.X).DefaultIfEmpty(plan.Room.Bounds.Min.X).Max();
        var right = gates.Where(x => x > plan.Area.Max.X).DefaultIfEmpty(plan.Room.Bounds.Max.X).Min();
        bool Inside(PlacedObject placed) => placed.Position.X > left && placed.Position.X < right;

        if (right - left < LeastWidth) throw plan.Source.Mistake($"this arena is {right - left} wide; it needs {LeastWidth}");
        if (gates.Any(x => x > plan.Area.Min.X - RoomGrid.CellSize && x < plan.Area.Max.X + RoomGrid.CellSize))
            throw plan.Source.Mistake("the arena's area comes so near a gate that the hero could be shut out");
        if (objects.FirstOrDefault(placed => Names(Arena, placed) && !Inside(placed)) is { } stray)
            throw stray.Source.Mistake($"'{stray.Name}' stands outside its arena's gates");
        if (plan.Room.Grid.Patches(RoomGrid.Pit).Select(plan.Room.ToWorld).Any(pit => pit.Max.X > left && pit.Min.X < right))
            throw plan.Source.Mistake("an enemy could fall into this arena's pit, where nobody could kill it");
        if (objects.FirstOrDefault(placed => placed.Kind is DoorKind && Inside(placed)) is { } door)
            throw door.Source.Mistake($"no gate stands between the arena and the door '{door.Name}'");
    }
}
