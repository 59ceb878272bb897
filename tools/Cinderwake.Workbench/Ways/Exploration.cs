namespace Cinderwake.Workbench;

/// <summary>Goes wherever the hero can in a location, opens what can be opened from there, and goes on until nothing more opens.</summary>
/// <param name="learned">The abilities that the hero comes with.</param>
public sealed class Exploration(Rehearsal game, LocationPlan location, HashSet<string> learned)
{
    private const string KickDown = "kick-down", DoubleJump = "double-jump", HighJump = "high-jump";

    private readonly Survey survey = new(game.Kit) { AllDoorsWork = true };
    private readonly HashSet<PlacedObject> met = [];
    private readonly List<(Source, string)> mistakes = [];

    public static IEnumerable<string> AllAbilities => [KickDown, DoubleJump, HighJump];

    /// <summary>The hero has every rune too, and is expected to find everything and not only the way on.</summary>
    public bool Everything { get; init; }

    /// <summary>Where the hero must stand to strike or use something.</summary>
    public static Box Beside(PlacedObject placed) => placed.Kind is KickPlatformKind
        ? placed.Area.Shifted(new Vector2(0, RoomGrid.CellSize))
        : new Box(placed.Area.Min - new Vector2(2, 0), placed.Area.Max + new Vector2(2, 0));

    public List<(Source Where, string What)> Mistakes()
    {
        var entrance = location.EntranceAt(location.Scene == CanvScript.FirstLocation ? 0 : ExitKind.PointFrom(location.Scene - 1));
        List<(RoomPlan Room, Vector2 Feet)> places = [(entrance.Room, entrance.Feet)];
        for (var more = true; more;)
        {
            survey.Best = learned.Contains(HighJump) ? Leap.HighJump : learned.Contains(DoubleJump) ? Leap.DoubleJump : Leap.Jump;
            var spots = survey.Explore(places.Select(place => survey.SpotUnder(place.Room, place.Feet)).OfType<Spot>())
                .ToDictionary(found => found.Spot, found => found.Ways);
            var meetings = spots.SelectMany(spot => spot.Key.Room.Objects
                .Where(placed => Matters(placed) && CanMeet(placed, spot.Key.Ledge, spot.Value))
                .Select(placed => (Spot: spot.Key, Placed: placed))).ToList();
            met.UnionWith(meetings.Select(meeting => meeting.Placed));

            var openers = meetings.FindAll(meeting => Opening(meeting.Placed) is not null);
            FindTraps(spots, [.. meetings.Where(meeting => meeting.Placed.Kind is IArrivalPoint).Concat(openers).Select(meeting => meeting.Spot)]);
            foreach (var opener in openers) Opening(opener.Placed)?.Invoke();
            places = [.. spots.Keys.SelectMany(spot => new[] { spot.Ledge.Left, spot.Ledge.Right }
                .Select(x => (spot.Room, new Vector2(x, spot.Ledge.Height))))];
            more = openers.Count > 0;
        }

        foreach (var placed in location.Objects.Where(placed => IsExpected(placed) && !met.Contains(placed)))
        {
            mistakes.Add((placed.Source, Everything
                ? $"'{placed.Name}' cannot be reached even with every ability and rune"
                : $"'{placed.Name}' cannot be reached with the abilities learned by then and no rune"));
        }

        return mistakes;
    }

    private static bool Matters(PlacedObject placed) => placed.Kind
        is DoorKind or IArrivalPoint or BossKind or ArenaKind or AbilityKind or ChestKind or PickupKind
        or LeverKind or CrackedWallKind or KickPlatformKind or ElementalWallKind;

    private bool IsExpected(PlacedObject placed) =>
        Everything ? Matters(placed) && placed.Kind is not (DoorKind or ExitKind) : placed.Kind is BossKind or AbilityKind or TeleportKind || LeadsOn(placed);

    private bool LeadsOn(PlacedObject placed) =>
        placed.Kind is ExitKind exit && exit.Exit == location.Scene + 1 && LocationPlan.OfScene(game.Content, exit.Exit).Scene == exit.Exit;

    private static bool CanMeet(PlacedObject placed, Ledge ledge, Ways ways) => placed.Kind is PickupKind or AbilityKind or ExitKind
        ? ways.Touching(ledge, placed.Area) is not null
        : ledge.WalkTo(Beside(placed)) is not null;

    /// <summary>What meeting this would open that is not open yet, if anything.</summary>
    private Action? Opening(PlacedObject placed)
    {
        if (placed.Kind is AbilityKind { Ability: var ability }) return learned.Contains(ability) ? null : () => learned.Add(ability);
        var barrier = placed.Kind switch
        {
            LeverKind => survey.NodeOf(placed)!.Get<LeverScript>() is var lever ? lever.wall?.Node ?? lever.finalBould?.Node : null,
            CrackedWallKind => survey.NodeOf(placed),
            KickPlatformKind when learned.Contains(KickDown) => survey.NodeOf(placed),
            ElementalWallKind when Everything => survey.NodeOf(placed),
            _ => null,
        };
        return barrier is null || survey.Opened.Contains(barrier) ? null : () => survey.Opened.Add(barrier);
    }

    /// <summary>From every spot there must be a way to somewhere safe: a save point, an exit, or something that opens more.</summary>
    private void FindTraps(Dictionary<Spot, Ways> spots, HashSet<Spot> safe)
    {
        var unsure = spots.Where(spot => !safe.Contains(spot.Key))
            .Select(spot => (Spot: spot.Key, Onward: survey.Onward(spot.Key, spot.Value).Select(way => way.To).ToList())).ToList();
        while (unsure.RemoveAll(each => each.Onward.Exists(safe.Contains) && safe.Add(each.Spot)) > 0) { }
        foreach (var (room, ledge) in unsure.Select(each => each.Spot).DistinctBy(spot => spot.Room))
        {
            var cell = room.CellAt(new Vector2(ledge.Left, ledge.Height + 1));
            mistakes.Add((room.Source, $"a hero who gets to the cell [{cell.X}, {cell.Y}] has no way back to a save point"));
        }
    }
}
