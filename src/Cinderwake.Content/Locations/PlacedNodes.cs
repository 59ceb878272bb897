namespace Cinderwake.Content;

/// <summary>
/// The nodes made for placed objects: either all that last in a scene, or those of one room copy. Each is made when it is
/// first asked for, so links may point forward and in circles, and whatever a lasting object links to lasts too.
/// </summary>
/// <param name="lasting">For a room copy, the scene's lasting objects.</param>
public sealed class PlacedNodes(SceneKit kit, PlacedNodes? lasting = null)
{
    private readonly Dictionary<PlacedObject, Node> made = [];
    private readonly Dictionary<PlacedObject, Node> companions = [];
    private readonly HashSet<PlacedObject> begun = [];
    private RoomPlan? copied;

    /// <summary>The node made for an object, or none.</summary>
    public Node? Find(PlacedObject placed) => made.GetValueOrDefault(placed) ?? lasting?.Find(placed);

    internal Node Get(PlacedObject placed, Source askedAt)
    {
        if (Find(placed) is { } known) return known;
        if (copied is not null && placed.Room != copied)
            throw askedAt.Mistake($"'{placed.Name}' is in another room, so it needs 'lasts: true'");
        if (!begun.Add(placed)) throw askedAt.Mistake($"'{placed.Name}' is linked to before it has a node");
        placed.Kind.Make(new Placement(kit, placed, this));
        if (made[placed].Find<PlotObject>() is { plotName: "" } plot) plot.plotName = placed.Key;
        Stonework.Paint(made[placed], placed);
        if (companions.TryGetValue(placed, out var companion)) Stonework.Paint(companion, placed);
        return made[placed];
    }

    internal void Note(PlacedObject placed, Node node) => made.Add(placed, node);

    internal void NoteCompanion(PlacedObject placed, Node node) => companions.Add(placed, node);

    /// <summary>Hangs an object, and whatever was put beside it, under a holder.</summary>
    internal void Attach(PlacedObject placed, Node holder)
    {
        holder.Attach(Get(placed, placed.Source));
        if (companions.TryGetValue(placed, out var companion)) holder.Attach(companion);
    }

    /// <summary>Makes whatever of a room does not last, under one holder.</summary>
    internal void FillCopy(RoomPlan room, Node holder)
    {
        copied = room;
        foreach (var placed in room.Objects)
        {
            if (lasting?.Find(placed) is null) Attach(placed, holder);
        }
    }
}
