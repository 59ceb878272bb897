namespace Cinderwake.Workbench;

/// <summary>
/// Walks each location of the road in the mind's eye, twice. With only what the road has taught so far, its bosses and exits
/// must be in reach; with every ability and every wall broken, so must all that it holds. Neither walk may end in a trap.
/// </summary>
public sealed class ReachCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        var road = Campaign.Locations(content);
        var walks = road.SelectMany(location => new[] { (location, Everything: false), (location, Everything: true) });
        foreach (var mistake in walks.AsParallel().AsOrdered().SelectMany(walk => Walk(content, road, walk.location, walk.Everything)))
            findings.Add(mistake.Where, mistake.What);
    }

    private static List<(Source Where, string What)> Walk(ContentLibrary content, List<LocationPlan> road, LocationPlan location, bool everything)
    {
        var earlier = road.TakeWhile(other => other != location).SelectMany(other => other.Objects).Select(placed => placed.Kind);
        var learned = everything ? Exploration.AllAbilities : earlier.OfType<AbilityKind>().Select(kind => kind.Ability);
        try
        {
            return new Exploration(new Rehearsal { Content = content, Location = location.Name }.Start(), location, [.. learned])
            {
                Everything = everything,
            }.Mistakes();
        }
        catch (ContentException)
        {
            // The scene does not build, which the scene check reports.
            return [];
        }
    }
}
