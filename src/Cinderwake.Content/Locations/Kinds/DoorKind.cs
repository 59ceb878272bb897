namespace Cinderwake.Content;

/// <summary>A way into another room, along an edge of this one.</summary>
public sealed class DoorKind : IObjectKind
{
    /// <summary>The room that it leads to.</summary>
    public required string Door { get; init; }

    /// <summary>The cell in which the hero arrives by this door, when the nearest free ground will not do.</summary>
    public Vector2? Arrive { get; init; }

    /// <summary>A placed object that going through switches on, unless its key is stored.</summary>
    public Entry? Shows { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var (plan, kit) = (placement.Plan, placement.Kit);
        var doorway = new Doorway(plan);
        var twin = doorway.Twin;
        var location = kit.Get<Location>();
        var node = placement.NewNode();
        node.Add(new Collider { Box = doorway.Area.Shifted(-plan.Position), Meets = [Tags.Hero] });
        node.Add(new TransRoom
        {
            heroPos = twin.Arrival.WithZ(),
            BackgroundOn = location.Room(twin.Room.Name),
            location = location,
            blackBack = kit.Get<Reveal>(),
            plotObject = Shows is null ? null : placement.Link<Node>(Shows),
            plotName = Shows is null ? "" : placement.Named(Shows)[0].Key,
        });
    }
}
