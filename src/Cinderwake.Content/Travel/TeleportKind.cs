namespace Cinderwake.Content;

/// <summary>The location's waystone, which is also its save point 10: <c>{teleport: waystone, at: T}</c>.</summary>
public sealed class TeleportKind : IObjectKind, IArrivalPoint
{
    /// <summary>Its template.</summary>
    public required string Teleport { get; init; }

    /// <summary>Its number as a save point. A further waystone has one of its own, and is only for leaving by.</summary>
    public int Point { get; init; } = TeleportScript.ArrivalPoint;

    public int Number => Point;

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var saving = placement.Kit.Get<SavingBuilder>();
        var canvas = placement.Kit.Get<LocationCanvas>();
        var stone = placement.Build(Teleport).Get<TeleportScript>();
        saving.Link(stone.Node, Number);
        stone.teleportMenu = TeleportMenu.Build(canvas, stone);
        saving.Offer(stone.Node, "teleport-offer", "place", () => canvas.Script.Interrupt(stone.teleportMenu));
    }
}
