namespace Cinderwake.Content;

/// <summary>One room as its file describes it. See docs/rooms.md.</summary>
public sealed class RoomPlan
{
    internal RoomPlan(LocationPlan location, string path, ContentLibrary content)
    {
        var file = content.Read<RoomFile>(path);
        Location = location;
        Name = Path.GetFileNameWithoutExtension(path);
        Source = ContentFolder.SourceOf(path);
        Theme = file.Theme is { } theme ? Theme.Named(content, theme, Source) : location.Theme;
        Backdrop = file.Vista is { } vista ? Theme.Vista(vista, Source) : Theme.Backdrop;
        Scatter = file.Scatter;
        Grid = new RoomGrid(file.Grid);
        Bounds = new Box(file.At * RoomGrid.CellSize, (file.At + new Vector2(Grid.Width, Grid.Height)) * RoomGrid.CellSize);
        Objects = [.. file.Objects.SelectMany(line => PlacedObject.Read(this, line.Key, line.Value, content))];
    }

    public LocationPlan Location { get; }

    public string Name { get; }

    public Source Source { get; }

    public RoomGrid Grid { get; }

    public Theme Theme { get; }

    /// <summary>The far view: the theme's usual one, or one of its vistas.</summary>
    public Band[] Backdrop { get; }

    /// <summary>Whether the theme strews props and lamps over it by itself.</summary>
    public bool Scatter { get; }

    /// <summary>What the room covers in the location's one world, and so on its map.</summary>
    public Box Bounds { get; }

    public IReadOnlyList<PlacedObject> Objects { get; }

    public IEnumerable<Doorway> Doors => Objects.Where(placed => placed.Kind is DoorKind).Select(placed => new Doorway(placed));

    /// <summary>The objects of one kind.</summary>
    public IEnumerable<(PlacedObject Placed, T Kind)> Placed<T>() =>
        Objects.Where(placed => placed.Kind is T).Select(placed => (placed, (T)placed.Kind));

    /// <summary>What each patch of a marker covers in the world. It is a mistake if the grid has none.</summary>
    public List<Box> Marked(char marker, Source askedAt) =>
        Grid.Has(marker) ? [.. Grid.Patches(marker).Select(ToWorld)] : throw askedAt.Mistake($"the grid has no '{marker}'");

    /// <summary>From a point counted in cells to the world.</summary>
    public Vector2 ToWorld(Vector2 cells) => Bounds.Min + (cells * RoomGrid.CellSize);

    public Box ToWorld(Box cells) => new(ToWorld(cells.Min), ToWorld(cells.Max));

    public Cell CellAt(Vector2 world) =>
        new((int)MathF.Floor((world.X - Bounds.Min.X) / RoomGrid.CellSize), (int)MathF.Floor((world.Y - Bounds.Min.Y) / RoomGrid.CellSize));

    /// <summary>Where someone stands who stands in a cell: the middle of its lower edge.</summary>
    public Vector2 Feet(float x, float y) => ToWorld(new Vector2(x + 0.5f, y));

    private sealed class RoomFile
    {
        public required Vector2 At { get; init; }

        public required Entry Grid { get; init; }

        public string? Theme { get; init; }

        public string? Vista { get; init; }

        public bool Scatter { get; init; } = true;

        public Dictionary<string, Entry> Objects { get; init; } = [];
    }
}
