namespace Cinderwake.Content;

/// <summary>
/// The start trigger of the boss rush, which carries the rush itself: <c>{rush-start: [maneater/arena, champ/arena], end:
/// end/results, consumable: [...], at: S}</c>. Its arenas are the <c>rush-arena</c> lines, in any order.
/// </summary>
public sealed class RushStartKind : IObjectKind
{
    /// <summary>How many consumables the rush fills.</summary>
    private const int Consumables = 10;

    /// <summary>The <c>rush-arena</c> lines.</summary>
    public required Entry RushStart { get; init; }

    /// <summary>The <c>rush-end</c> line.</summary>
    public required Entry End { get; init; }

    /// <summary>The ten consumables, in order: the last two get half their maximum.</summary>
    public required Entry[] Consumable { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var (plan, kit) = (placement.Plan, placement.Kit);
        if (Consumable.Length != Consumables) throw plan.Source.Mistake($"the rush fills {Consumables} consumables, not {Consumable.Length}");
        placement.NewNode();
        var end = placement.Link<brEnd>(End);
        var location = kit.Get<Location>();

        // Outside every room, so that it runs on while the start sleeps; its trigger lies over the line's cells all the same.
        var node = kit.Root.AddChild("boss rush", plan.Position.WithZ());
        node.Add(new Collider { Box = plan.Extent, Meets = [Tags.Hero] });
        node.Add(new BossRushScr
        {
            hero = kit.Get<HeroController>(),
            location = location,
            blackBack = kit.Get<Reveal>(),
            arenas = placement.LinkAll<BossRushArena>(RushStart),
            EndObj = location.Room(placement.Named(End)[0].Room.Name),
            endArrival = end.Node.FindBelow(RushEndKind.Arrival)!,
            consumables = [.. Consumable.Select(kit.Binder.Read<ItemScript>)],
            timeText = Label(end, RushEndKind.TimeLabel),
            recordText = Label(end, RushEndKind.RecordLabel),
        });
    }

    private static Label Label(brEnd end, string name) => end.EndObj.FindBelow(name)!.Get<Label>();
}
