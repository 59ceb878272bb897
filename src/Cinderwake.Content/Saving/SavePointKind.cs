namespace Cinderwake.Content;

/// <summary>A warden's brazier at which the player saves: <c>{save-point: 1, at: S}</c>.</summary>
public sealed class SavePointKind : IObjectKind, IArrivalPoint
{
    public required int SavePoint { get; init; }

    public int Number => SavePoint;

    /// <summary>The cell in which the hero begins, when not at the brazier itself.</summary>
    public Vector2? Arrive { get; init; }

    public bool Lasts => true;

    public Entrance EntranceOf(PlacedObject placed) =>
        new(placed.Room, Arrive is { } cell ? placed.Room.Feet((int)cell.X, (int)cell.Y) : placed.Position, placed.FacesLeft);

    public void Make(Placement placement)
    {
        var saving = placement.Kit.Get<SavingBuilder>();
        var point = saving.Link(placement.Build("save-point"), Number);
        saving.Offer(point.Node, "save-offer", "flame", () => point.save(true));
    }
}
