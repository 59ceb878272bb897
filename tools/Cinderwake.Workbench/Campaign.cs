namespace Cinderwake.Workbench;

public static class Campaign
{
    /// <summary>The locations that a player goes through, in their order.</summary>
    public static List<LocationPlan> Locations(ContentLibrary content) => [.. content.Locations.Names
        .Select(name => content.Locations[name])
        .Where(location => location.Scene is >= CanvScript.FirstLocation and <= CanvScript.LastLocation)
        .OrderBy(location => location.Scene)];
}
