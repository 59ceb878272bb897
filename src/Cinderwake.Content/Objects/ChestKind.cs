namespace Cinderwake.Content;

/// <summary>A chest with one or two things out of the catalogue: <c>{chest: [robber-cap, old-bone:3], look: iron, at: c}</c>.</summary>
public sealed class ChestKind : IObjectKind
{
    private const int MostItems = 2;

    /// <summary>The sideways speed with which two pickups part.</summary>
    private const float Spread = 16;

    public required Entry Chest { get; init; }

    public string Look { get; init; } = "wooden";

    public bool Lasts => true;

    public void Make(Placement placement) => Fill(placement.BuildSwitch<BoxScript>($"{Look}-chest"), Chest, placement.Kit);

    internal static void Fill(BoxScript chest, Entry contents, SceneKit kit)
    {
        var items = contents.OneOrMany;
        if (items.Count is 0 or > MostItems) throw contents.Source.Mistake("a chest holds one or two things");
        chest.items = [.. items.Select((item, index) => AddPickup(chest.Node, item, kit, Spread * (index - ((items.Count - 1) / 2f))))];
    }

    private static Collider AddPickup(Node chest, Entry item, SceneKit kit, float sideways)
    {
        var words = item.Text.Split(':');
        var flight = chest.Attach(kit.Template("chest-pickup").Build()).Get<PickupFlight>();
        flight.Toss = flight.Toss with { X = sideways };
        flight.Pickup.itemScript = kit.Binder.Read<Belonging>(item.WithText(words[0]));
        if (words is not [_, var number]) return flight.Area;

        // A consumable pickup always gives one; a count would promise more than the chest gives.
        if (flight.Pickup.itemScript is ItemScript { Definition.IsConsumable: true }) throw item.Source.Mistake("a chest gives one of a consumable: name it twice for two");
        flight.Pickup.Number = kit.Binder.Read<int>(item.WithText(number));
        return flight.Area;
    }
}
