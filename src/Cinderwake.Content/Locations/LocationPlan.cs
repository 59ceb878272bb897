namespace Cinderwake.Content;

/// <summary>A folder under <c>locations/</c>: its <c>location.yaml</c> and a file for each room. See docs/rooms.md.</summary>
public sealed class LocationPlan
{
    private const string Folder = "locations/";
    private const string Heading = "/location.yaml";

    private readonly LocationFile file;

    private LocationPlan(string name, ContentLibrary content)
    {
        Name = name;
        file = content.Read<LocationFile>(Folder + name + Heading);
        Theme = Theme.Named(content, file.Theme, Source);
        Rooms = [.. content.Folder.Files($"{Folder}{name}/rooms/", ".yaml").Select(path => new RoomPlan(this, path, content))];
        if (Rooms.Count == 0) throw Source.Mistake("a location needs a room in its 'rooms' folder");
    }

    /// <summary>The folder's name.</summary>
    public string Name { get; }

    public Source Source => file.Source;

    public int Scene => file.Scene;

    /// <summary>What the player knows the place as.</summary>
    public Phrase Title => file.Name;

    public Theme Theme { get; }

    public SoundClip? Music => file.Music;

    public IReadOnlyList<RoomPlan> Rooms { get; }

    public IEnumerable<PlacedObject> Objects => Rooms.SelectMany(room => room.Objects);

    /// <summary>The places at which the hero can begin the scene.</summary>
    public IEnumerable<(PlacedObject Placed, IArrivalPoint Kind)> Points => Rooms.SelectMany(room => room.Placed<IArrivalPoint>());

    /// <summary>Whether the game has a location with this scene number.</summary>
    public static bool Exists(ContentLibrary content, int scene) => Scenes(content).Contains(scene);

    /// <summary>The scene numbers of every location that the game has.</summary>
    public static IReadOnlySet<int> Scenes(ContentLibrary content) => content.Locations.Names.Select(name => SceneOf(content, name)).ToHashSet();

    /// <summary>The location with this scene number. A number that none has, as in a save from a longer game, gives the first.</summary>
    public static LocationPlan OfScene(ContentLibrary content, int scene)
    {
        var names = content.Locations.Names.OrderBy(name => SceneOf(content, name)).ToList();
        return content.Locations[names.Find(name => SceneOf(content, name) == scene) ?? names[0]];
    }

    public RoomPlan Room(string name, Source askedAt) =>
        Rooms.FirstOrDefault(room => room.Name == name) ?? throw askedAt.Mistake($"'{Name}' has no room '{name}'");

    /// <summary>Where the hero begins for a stored point number; a number that no point has gives the lowest.</summary>
    public Entrance EntranceAt(int pointNumber)
    {
        var points = Points.OrderBy(point => point.Kind.Number).ToList();
        if (points.Count == 0) throw Source.Mistake("the hero has nowhere to begin: place a save point or an arrival");
        var (placed, kind) = points.FirstOrDefault(point => point.Kind.Number == pointNumber, points[0]);
        return kind.EntranceOf(placed);
    }

    internal static Shelf<LocationPlan> Shelve(ContentLibrary content) => new(
        "location",
        () => content.Folder.Files(Folder, Heading).Select(path => path[Folder.Length..^Heading.Length]),
        name => content.Folder.Has(Folder + name + Heading) ? new LocationPlan(name, content) : null);

    // Reads the heading alone, so that asking for one location does not read the rooms of all.
    private static int SceneOf(ContentLibrary content, string name) => content.Read<LocationFile>(Folder + name + Heading).Scene;

    private sealed class LocationFile
    {
        public Source Source { get; init; }

        public required int Scene { get; init; }

        public required Phrase Name { get; init; }

        public required string Theme { get; init; }

        public SoundClip? Music { get; init; }
    }
}

/// <summary>Where the hero stands when a location's scene begins.</summary>
public sealed record Entrance(RoomPlan Room, Vector2 Feet, bool FacesLeft = false);
