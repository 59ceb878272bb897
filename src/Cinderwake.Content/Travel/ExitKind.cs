namespace Cinderwake.Content;

/// <summary>The way to another location, named by its scene: <c>{exit: 2, at: X}</c>. It is also the way in from there.</summary>
public sealed class ExitKind : IObjectKind, IArrivalPoint
{
    /// <summary>An exit's own point number is this plus the scene that it leads to.</summary>
    private const int FirstNumber = 20;

    /// <summary>The hero's body with two steps to spare on either side, from the feet.</summary>
    private static readonly Box ArrivalRoom = new(-12, 0, 24, 8);

    public required int Exit { get; init; }

    /// <summary>Where the hero arrives, when not at the exit that leads back.</summary>
    public int? Point { get; init; }

    public int Number => PointFrom(Exit);

    public bool Lasts => true;

    /// <summary>The number of the point at which the hero arrives from a scene.</summary>
    public static int PointFrom(int scene) => FirstNumber + scene;

    public Entrance EntranceOf(PlacedObject placed)
    {
        var (room, grid) = (placed.Room, placed.Room.Grid);
        foreach (var (x, y) in grid.Flood([room.CellAt(placed.Area.Centre)], cell => !grid.IsSolid(cell.X, cell.Y)))
        {
            var feet = room.Feet(x, y);
            if (grid.IsStandable(x, y) && !placed.Area.Overlaps(ArrivalRoom.Shifted(feet)))
                return new Entrance(room, feet, FacesLeft: feet.X < placed.Position.X);
        }

        throw placed.Source.Mistake("there is no free ground to arrive on, clear of the exit");
    }

    public void Make(Placement placement)
    {
        var (plan, kit) = (placement.Plan, placement.Kit);
        var exit = placement.Build("exit").Get<transLocation>();
        kit.Get<SavingBuilder>().Link(exit.Node, Number);
        exit.sceneNumber = Exit;
        exit.pointNumber = Point ?? PointFrom(plan.Room.Location.Scene);
        exit.pathToNextLocName = plan.Key;
        placement.PutBeside(Signpost(kit, EntranceOf(plan)));

        // A road whose location the game lacks leads nowhere.
        if (LocationPlan.Exists(kit.Content, Exit)) placement.AddHeroArea(exit.Node);
    }

    private static Node Signpost(SceneKit kit, Entrance entrance)
    {
        var signpost = kit.Template("signpost").Build();
        signpost.LocalPosition = entrance.Feet.WithZ();
        signpost.LocalRotation = Rotations.Facing(left: !entrance.FacesLeft);
        return signpost;
    }
}
