namespace Cinderwake.Content;

/// <summary>Something out of the catalogue, lying in a room: <c>{pickup: old-bone, number: 3, at: p}</c>.</summary>
public sealed class PickupKind : IObjectKind
{
    public required Entry Pickup { get; init; }

    public int Number { get; init; } = 1;

    /// <summary>Or it could be taken again at each visit to its room.</summary>
    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var pickup = placement.Build("pickup").Get<GetEquip>();
        pickup.itemScript = placement.Kit.Binder.Read<Belonging>(Pickup);
        pickup.Number = Number;
        pickup.Node.Add(new SavedPickup(pickup, placement.Plan.Key));
    }
}
