namespace Cinderwake.Content;

/// <summary>An area that shuts the hero in with the enemies of some lines: <c>{arena: [guards, mage], gates: gates, at: A}</c>.</summary>
public sealed class ArenaKind : IObjectKind
{
    public required Entry Arena { get; init; }

    /// <summary>The line or lines that place its lattices.</summary>
    public required Entry Gates { get; init; }

    public bool Lasts => true;

    /// <summary>Whether an arena of its room names this object.</summary>
    public static bool Holds(PlacedObject enemy) =>
        enemy.Room.Objects.Any(placed => placed.Kind is ArenaKind arena && arena.Arena.OneOrMany.Any(name => enemy.IsCalled(name.Text)));

    public void Make(Placement placement)
    {
        var plan = placement.Plan;
        var zone = placement.Build("arena").Get<FightZone>();
        placement.AddHeroArea(zone.Node);
        zone.zoneName = plan.Key;
        zone.enemies = placement.LinkAll<Enemy>(Arena);
        zone.lattice.gates = placement.LinkAll<Animator>(Gates);
        zone.lattice.exits = Enclosure.Exits(placement, Arena);
        CheckEnemies(zone, plan.Source);
        CheckGates(placement);
        foreach (var enemy in zone.enemies) enemy.AwaitArena();
    }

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

    private void CheckGates(Placement placement)
    {
        var plan = placement.Plan;
        var enclosure = new Enclosure(plan, plan.Area, placement.NamedAll(Gates));
        enclosure.Check();
        if (placement.NamedAll(Arena).FirstOrDefault(placed => !enclosure.Holds(placed)) is { } stray)
            throw stray.Source.Mistake($"'{stray.Name}' stands outside its arena's gates");
    }
}
