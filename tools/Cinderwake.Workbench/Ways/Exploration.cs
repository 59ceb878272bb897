/*
 * Searches a location in rounds and lists what the hero cannot reach and where he would be stuck.
 * In each round Reach finds the spots open to him from the current footholds, then MeetAndOpen
 * notes the objects met there, looks for traps and applies what those objects open. A round that
 * opens nothing ends the search, and what was expected but not met becomes a mistake. Progress
 * lives in the caller's learned set and in the survey's Opened and Raised sets, which only grow
 * here. An instance serves one call of Mistakes, since its sets and list carry over.
 */
namespace Cinderwake.Workbench;

/// <summary>Goes wherever the hero can in a location, opens what can be opened from there, and goes on until nothing more opens.</summary>
/// <param name="learned">The abilities that the hero comes with.</param>
public sealed class Exploration(Rehearsal game, LocationPlan location, HashSet<string> learned)
{
    private const string KickDown = "kick-down", DoubleJump = "double-jump", HighJump = "high-jump";
    /// <summary>
    /// Sideways only: Beside turns an area from 10 to 12 across into one from 8 to 14 and leaves
    /// its height alone.
    /// </summary>
    private static readonly Vector2 ArmsLength = new(2, 0);

    private readonly Survey survey = new(game.Kit) { AllDoorsWork = true };
    private readonly HashSet<PlacedObject> met = [];
    private readonly HashSet<RoomPlan> entered = [];
    private readonly List<(Source, string)> mistakes = [];

    public static IEnumerable<string> AllAbilities => [KickDown, DoubleJump, HighJump];

    /// <summary>The hero has every rune too, and is expected to find everything and not only the way on.</summary>
    public bool Everything { get; init; }

    /// <summary>Where the hero must stand to strike or use something.</summary>
    public static Box Beside(PlacedObject placed) => placed.Kind is KickPlatformKind
        ? placed.Area.Shifted(new Vector2(0, RoomGrid.CellSize))
        : new Box(placed.Area.Min - ArmsLength, placed.Area.Max + ArmsLength);

    public List<(Source Where, string What)> Mistakes()
    {
        var entrance = Places.WayInto(location);
        List<(RoomPlan Room, Vector2 Feet)> footholds = [(entrance.Room, entrance.Feet)];
        while (true)
        {
            var spots = Reach(footholds);
            entered.UnionWith(spots.Keys.Select(spot => spot.Room));
            if (!MeetAndOpen(spots)) break;

            // What has opened changes the ledges, so the next round sets out from bare places.
            footholds = [.. spots.Keys.SelectMany(Ends)];
        }

        if (Everything)
        {
            foreach (var room in location.Rooms.Except(entered)) mistakes.Add((room.Source, "the room cannot be reached"));
        }

        var means = Everything ? "even with every ability and rune" : "with the abilities learned by then and no rune";
        foreach (var placed in location.Objects.Where(IsExpected).Except(met))
            mistakes.Add((placed.Source, $"'{placed.Name}' cannot be reached {means}"));
        return mistakes;
    }

    /// <summary>
    /// Both ends are kept because an opening can split a ledge or take it away; each end then finds
    /// whatever ledge is now beneath it.
    /// </summary>
    private static (RoomPlan Room, Vector2 Feet)[] Ends(Spot spot) =>
        [(spot.Room, new Vector2(spot.Ledge.Left, spot.Ledge.Height)), (spot.Room, new Vector2(spot.Ledge.Right, spot.Ledge.Height))];

    private Dictionary<Spot, Ways> Reach(List<(RoomPlan Room, Vector2 Feet)> footholds)
    {
        // Has to come before SpotUnder, which builds a room's ways for the best leap known at that
        // moment.
        survey.Learn(learned.Contains(DoubleJump), learned.Contains(HighJump));
        // A foothold with no ledge beneath it gives null, which OfType drops.
        var starts = footholds.Select(foothold => survey.SpotUnder(foothold.Room, foothold.Feet)).OfType<Spot>();
        return survey.Explore(starts).ToDictionary(found => found.Spot, found => found.Ways);
    }

    /// <returns>Whether anything has opened.</returns>
    private bool MeetAndOpen(Dictionary<Spot, Ways> spots)
    {
        HashSet<Spot> safe = [];
        List<Action> openings = [];
        foreach (var (spot, ways) in spots)
        {
            foreach (var placed in spot.Room.Objects.Where(placed => Matters(placed) && CanMeet(placed, spot.Ledge, ways)))
            {
                met.Add(placed);
                var opening = Opening(placed);
                // An object met from two spots queues its opening twice, which does no harm:
                // adding to a set again changes nothing, and only whether the list is empty
                // matters.
                if (opening is not null) openings.Add(opening);
                if (opening is not null || placed.Kind is IArrivalPoint) safe.Add(spot);
            }
        }

        FindTraps(spots, safe);
        // Openings wait until the whole round has been judged. Applied at once, the first would
        // make Opening return null for the next spot that meets the same object, and that spot
        // would not count as safe.
        foreach (var open in openings) open();
        return openings.Count > 0;
    }

    private static bool Matters(PlacedObject placed) => placed.Kind
        is DoorKind or IArrivalPoint or BossKind or ArenaKind or AbilityKind or ChestKind or PickupKind
        or LeverKind or CrackedWallKind or KickPlatformKind or ElementalWallKind or StoneSwitchKind;

    private bool IsExpected(PlacedObject placed) => Everything
        ? Matters(placed) && placed.Kind is not (DoorKind or ExitKind)
        : placed.Kind is BossKind or AbilityKind or TeleportKind || LeadsOn(placed);

    /// <summary>
    /// In scene 4 an exit to scene 5 leads on if that location exists; an exit back to scene 3 does
    /// not.
    /// </summary>
    private bool LeadsOn(PlacedObject placed) =>
        placed.Kind is ExitKind exit && exit.Exit == location.Scene + 1 && LocationPlan.Exists(game.Content, exit.Exit);

    /// <summary>
    /// Pickups, abilities and exits may be touched in the middle of a hop. The rest need a walk
    /// along the ledge that ends in the area from Beside.
    /// </summary>
    private static bool CanMeet(PlacedObject placed, Ledge ledge, Ways ways) => placed.Kind is PickupKind or AbilityKind or ExitKind
        ? ways.Touching(ledge, placed.Area) is not null
        : ledge.WalkTo(Beside(placed)) is not null;

    private static Node? BarrierOf(LeverScript lever) => lever.wall?.Node ?? lever.finalBould?.Node;

    /// <summary>What meeting this would open that is not open yet, if anything.</summary>
    private Action? Opening(PlacedObject placed)
    {
        // Null once the ability is known, here as in the cases below; this is what lets the rounds
        // come to an end.
        if (placed.Kind is AbilityKind { Ability: var ability }) return learned.Contains(ability) ? null : () => learned.Add(ability);
        if (placed.Kind is StoneSwitchKind)
        {
            // The survey skips children that are switched off unless they are in Raised, so adding
            // this node makes its colliders count as ground.
            var ground = survey.NodeOf(placed)!.Get<stonesScript>().stonePlatform.Parent!.FindBelow("solid")!;
            return survey.Raised.Contains(ground) ? null : () => survey.Raised.Add(ground);
        }

        // A lever opens another node, while walls and kick platforms are themselves the barrier. A
        // platform met before kick-down is learned gives null and is tried again in later rounds.
        var barrier = placed.Kind switch
        {
            LeverKind => BarrierOf(survey.NodeOf(placed)!.Get<LeverScript>()),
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
        // Listed once for each spot that is not yet safe, as the loop below may read the same ways
        // many times.
        var onward = spots.Keys.Except(safe).ToDictionary(spot => spot, spot => survey.Onward(spot, spots[spot]).ToList());
        // Safety spreads backwards until a pass adds nothing. If A leads to B, B to C, and only C
        // is safe, a pass in the order A, B adds B, the next adds A, and a third finds no more.
        // With no safe spot at all the loop is skipped and all spots are traps.
        for (var known = 0; known < safe.Count;)
        {
            known = safe.Count;
            foreach (var (spot, ways) in onward)
            {
                if (ways.Exists(way => safe.Contains(way.To))) safe.Add(spot);
            }
        }

        // One trapped spot stands for its room, so a round reports a room at most once.
        foreach (var (room, ledge) in spots.Keys.Except(safe).DistinctBy(spot => spot.Room))
        {
            // One unit above the ledge's top, so the point lies in the space over the floor and
            // not on its edge.
            var cell = room.CellAt(new Vector2(ledge.Left, ledge.Height + 1));
            mistakes.Add((room.Source, $"a hero who gets to the cell [{cell.X}, {cell.Y}] has no way back to a save point"));
        }
    }
}
