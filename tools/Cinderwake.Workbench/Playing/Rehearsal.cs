namespace Cinderwake.Workbench;

/// <summary>The real game, started without a display at any spot of any location. Set it up, then call <see cref="Start"/>.</summary>
public sealed class Rehearsal
{
    public const string Title = "title", Workshop = "workshop";

    private static readonly Lazy<ContentLibrary> Shipped = new(() => new ContentLibrary(ContentFolder.Locate()));

    public ContentLibrary Content { get; init; } = Shipped.Value;

    /// <summary>The name of the location's folder, or <see cref="Title"/>.</summary>
    public string Location { get; init; } = Workshop;

    /// <summary>Without one, the hero begins where the stored point number says, as in the game. With one, the opening is over.</summary>
    public string? Room { get; init; }

    /// <summary>The hero's feet, in units from the room's bottom left corner. Without it, the room's own way in.</summary>
    public Vector2? At { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>What the store holds at the start: normal difficulty and English, unless changed. A store read from saves keeps its own.</summary>
    public Dictionary<string, float> Store { get; } = new() { [Keys.Difficulty] = 2, [Keys.Language] = (int)Language.English };

    /// <summary>What the hero owns and wears at the start; see <see cref="Loadout"/>.</summary>
    public string Gear { get; init; } = "";

    /// <summary>Templates to put on the hero's level, each so many units to the right of the hero.</summary>
    public List<(string Template, float Ahead)> Enemies { get; init; } = [];

    /// <summary>Makes the runtime from the scene builder and the seed, for those who bring their own store or sound.</summary>
    public Func<Action<Scene>, int, Runtime> NewRuntime { get; init; } = (build, seed) => new Runtime(build, seed);

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>The kit of the present scene, which holds its canvas, its hero and all else that was provided.</summary>
    public SceneKit Kit { get; private set; } = null!;

    public Scene Scene => Runtime.Scene;

    public Input Input => Runtime.Input;

    public HeroController Hero => Kit.Get<HeroController>();

    /// <summary>The room that the hero is in now.</summary>
    public Room CurrentRoom => Kit.Get<Location>().Current;

    public Rehearsal Start()
    {
        Runtime = NewRuntime(scene => Kit = GameScenes.Build(Content, scene), Seed);
        var held = Runtime.Store.Values.Keys.ToHashSet();
        new Loadout(Content.Catalogue, Runtime.Store).Give(Gear);
        foreach (var (key, value) in Store.Where(pair => !held.Contains(pair.Key))) Runtime.Store.SetFloat(key, value);
        if (Location == Title)
        {
            Runtime.Start(CanvScript.TitleScene);
            return this;
        }

        var location = Content.Locations[Location];
        if (Room is not null && location.Scene == CanvScript.FirstLocation) Runtime.Store.SetInt(Keys.Prolog, 1);
        var entrance = FindEntrance(location);
        Runtime.Start(location.Scene, scene => LocationScene.Build(Kit = new SceneKit(Content, scene), entrance));
        foreach (var (template, ahead) in Enemies) Spawn(template, ahead);
        return this;
    }

    /// <summary>Puts a copy of a template into the room copy, so many units to the right of the hero and above.</summary>
    public Node Spawn(string template, float ahead, float above = 0) =>
        Scene.Spawn(Kit.Template(template), Hero.Node.Position + new Vector3(ahead, above, 0), parent: Hero.HS.Scene.Get<RoomObjects>().Holder);

    /// <summary>The first component of a class anywhere in the scene, awake or not.</summary>
    public T Find<T>() => Scene.Root.All<T>().First();

    /// <summary>A placed object, or any other node, by its name.</summary>
    public Node Find(string name) => Scene.Root.FindBelow(name) ?? throw new InvalidOperationException($"The scene has no '{name}'.");

    public void Run(float seconds) => Runtime.Run(seconds);

    /// <summary>Runs until something is so, and tells whether it came to that in time.</summary>
    public bool RunUntil(Func<bool> done, float seconds = 10)
    {
        for (var end = Runtime.Clock.RealTime + seconds; !done() && Runtime.Clock.RealTime < end;) Runtime.Tick();
        return done();
    }

    /// <summary>Presses a key for one tick.</summary>
    public void Tap(Key key) => Hold(key, Clock.TickLength);

    public void Hold(Key key, float seconds)
    {
        Input.Press(key);
        Run(seconds);
        Input.Release(key);
    }

    private Entrance FindEntrance(LocationPlan location)
    {
        var stored = location.EntranceAt(Runtime.Store.GetInt(Keys.PointNumber));
        var room = Room is null ? stored.Room : location.Room(Room, location.Source);
        if (At is { } at) return new Entrance(room, room.Bounds.Min + at);
        if (room == stored.Room) return stored;
        var point = room.Objects.FirstOrDefault(placed => placed.Kind is IArrivalPoint);
        if (point is { Kind: IArrivalPoint kind }) return kind.EntranceOf(point);
        return new Entrance(room, room.Doors.FirstOrDefault()?.Arrival ?? room.Bounds.Centre);
    }
}
