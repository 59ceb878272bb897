namespace Cinderwake.Content;

/// <summary>One object of a room's plan. A line whose marker stands in several places gives one for each.</summary>
public sealed class PlacedObject
{
    private static readonly Dictionary<string, Type> Kinds = typeof(IObjectKind).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IObjectKind)) && !type.IsAbstract)
        .ToDictionary(type => type.Name[..^"Kind".Length], StringComparer.OrdinalIgnoreCase);

    private readonly Common common;

    private PlacedObject(Common common) => this.common = common;

    private enum Facing
    {
        Right,
        Left,
    }

    public required RoomPlan Room { get; init; }

    /// <summary>The name of its line.</summary>
    public required string Group { get; init; }

    /// <summary>The name of its line, followed by <c>-1</c>, <c>-2</c> and so on from the left when the line places several.</summary>
    public required string Name { get; init; }

    public required IObjectKind Kind { get; init; }

    /// <summary>The cells that it covers.</summary>
    public required Box Cells { get; init; }

    /// <summary>The keys of the line that change its template.</summary>
    public required Entry Changes { get; init; }

    public Source Source => Changes.Source;

    /// <summary>What it covers in the world.</summary>
    public Box Area => Room.ToWorld(Cells).Shifted(common.Shift);

    /// <summary>The middle of the lower edge of <see cref="Area"/>.</summary>
    public Vector2 Position => new(Area.Centre.X, Area.Min.Y);

    /// <summary>What it covers, seen from its own node.</summary>
    public Box Extent => Area.Shifted(-Position);

    public bool FacesLeft => common.Face == Facing.Left;

    /// <summary>What the line says of the node's switch, if anything.</summary>
    public bool? Active => common.Active;

    public bool Lasts => common.Lasts || Kind.Lasts;

    /// <summary>A store key that nothing else in the game has. Renaming the room or the line changes it.</summary>
    public string Key => $"{Room.Location.Name}.{Room.Name}.{Name}";

    /// <summary>The key under which its death is noted until the next save.</summary>
    public string KillKey => Keys.Kill(1 + Room.Location.Objects.TakeWhile(other => other != this).Count(other => other.Kind.CanBeKilled));

    /// <summary>Whether a link by this name leads to it: the name is its own or its line's.</summary>
    public bool IsCalled(string name) => name == Name || name == Group;

    internal static IEnumerable<PlacedObject> Read(RoomPlan room, string name, Entry line, ContentLibrary content)
    {
        if (line.Pairs.Count == 0 || !Kinds.TryGetValue(line.Pairs[0].Key.Replace("-", ""), out var type))
            throw line.Source.Mistake($"a line begins with its kind, one of: {string.Join(", ", Kinds.Keys.Order()).ToLowerInvariant()}");
        var shared = Binder.MembersOf(typeof(Common));
        var common = content.Binder.Read<Common>(line.Only(key => !IsChange(key) && shared.ContainsKey(key)));
        var kind = (IObjectKind)content.Binder.Read(type, line.Only(key => !IsChange(key) && !shared.ContainsKey(key)));
        var places = Places(room.Grid, common.At, common.Size, content.Binder).ToList();
        if (places.Count == 0) throw line.Source.Mistake($"the grid has no place for '{name}'");
        return places.Select((cells, index) => new PlacedObject(common)
        {
            Room = room,
            Group = name,
            Name = places.Count == 1 ? name : $"{name}-{index + 1}",
            Kind = kind,
            Cells = cells,
            Changes = line.Only(IsChange),
        });
    }

    private static bool IsChange(string key) => key is "children" or "tag" or "scale" or "turn" || Blueprint.IsComponent(key);

    private static IEnumerable<Box> Places(RoomGrid grid, Entry at, Vector2? size, Binder binder)
    {
        if (at.IsText && at.Text.Length != 1) throw at.Source.Mistake("'at' is one letter of the grid, a cell, or a list of these");
        if (at.IsText) return grid.Patches(at.Text[0]).Select(patch => size is { } given ? new Box(patch.Min, patch.Min + given) : patch);
        if (at.Items is not [{ IsText: true } first, ..] || char.IsLetter(first.Text.FirstOrDefault()))
            return at.Items.SelectMany(item => Places(grid, item, size, binder));
        var corner = binder.Read<Vector2>(at);
        return [new Box(corner, corner + (size ?? Vector2.One))];
    }

    /// <summary>The keys that any line may have.</summary>
    private sealed class Common
    {
        public required Entry At { get; init; }

        public Vector2? Size { get; init; }

        public Vector2 Shift { get; init; }

        public Facing Face { get; init; }

        public bool? Active { get; init; }

        public bool Lasts { get; init; }
    }
}
