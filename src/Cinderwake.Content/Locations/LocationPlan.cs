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

    /// <summary>The location with this scene number. A number that none has, as in a save from a longer game, gives the first.</summary>
    public static LocationPlan OfScene(ContentLibrary content, int scene) => content.Locations[content.Locations.Names
        .Select(name => (Name: name, content.Read<LocationFile>(Folder + name + Heading).Scene))
        .MinBy(location => location.Scene == scene ? int.MinValue : location.Scene).Name];

    public RoomPlan Room(string name, Source askedAt) =>
        Rooms.FirstOrDefault(room => room.Name == name) ?? throw askedAt.Mistake($"'{Name}' has no room '{name}'");

    /// <summary>Where the hero begins for a stored point number; a number that no point has gives the lowest.</summary>
    public Entrance EntranceAt(int pointNumber)
    {
        var point = Objects.Where(placed => placed.Kind is IArrivalPoint)
            .MinBy(placed => ((IArrivalPoint)placed.Kind).Number is var number && number == pointNumber ? int.MinValue : number)
            ?? throw Source.Mistake("the hero has nowhere to begin: place a save point or an arrival");
        return ((IArrivalPoint)point.Kind).EntranceOf(point);
    }

    internal static Shelf<LocationPlan> Shelve(ContentLibrary content) => new(
        "location",
        () => content.Folder.Files(Folder, Heading).Select(path => path[Folder.Length..^Heading.Length]),
        name => content.Folder.Has(Folder + name + Heading) ? new LocationPlan(name, content) : null);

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
