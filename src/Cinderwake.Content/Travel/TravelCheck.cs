/*
 * Reports mistakes in the travel data of each location. Check carries on after a finding, so one
 * run can list several for the same place. Exits are checked everywhere, but the demands on
 * waystones and braziers hold only for the road.
 */
namespace Cinderwake.Content;

/// <summary>Every location of the road has enough places to save at, and whatever names a point names one that exists.</summary>
public sealed class TravelCheck : IContentCheck
{
    /// <summary>With the waystone, that makes three places to save.</summary>
    private const int LeastBraziers = 2;

    public void Run(ContentLibrary content, Findings findings)
    {
        // The location is looked up inside the callback, so a failure to load it also falls to
        // Try.
        foreach (var name in content.Locations.Names) findings.Try(() => Check(content, content.Locations[name], findings));
    }

    private static void Check(ContentLibrary content, LocationPlan location, Findings findings)
    {
        foreach (var placed in location.Objects)
        {
            // Looks only at exits that name a point outright. Exits to a location that does not
            // exist are passed over, since there are no points to compare.
            if (placed.Kind is not ExitKind { Point: { } point } exit || !LocationPlan.Exists(content, exit.Exit)) continue;
            var beyond = LocationPlan.OfScene(content, exit.Exit);
            if (!HasPoint(beyond, point)) findings.Add(placed.Source, $"'{beyond.Name}' has no point {point}");
        }

        // Workshops and arenas need no places to save, so their check ends here.
        if (!Places.IsOnTheRoad(location.Scene)) return;
        if (!location.Objects.Any(placed => placed.Kind is TeleportKind { Point: TeleportScript.ArrivalPoint }))
            findings.Add(location.Source, "the location needs a line {teleport: waystone}");
        if (location.Objects.Count(placed => placed.Kind is SavePointKind) < LeastBraziers)
            findings.Add(location.Source, $"the location needs at least {LeastBraziers} lines {{save-point: N}}");
        if (location.Scene == CanvScript.FirstLocation && !HasPoint(location, 0))
            findings.Add(location.Source, "a new game begins at point 0, which the location lacks");
    }

    private static bool HasPoint(LocationPlan location, int number) => location.Points.Any(point => point.Kind.Number == number);
}
