namespace Cinderwake.Workbench;

/// <summary>
/// Walks each location of the road in the mind's eye, twice. With only what the road has taught so far, its bosses and exits
/// must be in reach; with every ability and every wall broken, so must all that it holds. Neither walk may end in a trap.
/// </summary>
public sealed class ReachCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        var walks = Places.Road(content).SelectMany(location => new[] { (location, Everything: false), (location, Everything: true) });
        var mistakes = walks.AsParallel().AsOrdered().SelectMany(walk => Walk(content, walk.location, walk.Everything));
        foreach (var (where, what) in mistakes) findings.Add(where, what);
    }

    private static IEnumerable<string> TaughtBefore(ContentLibrary content, LocationPlan location) => Places.Road(content)
        .TakeWhile(earlier => earlier != location)
        .SelectMany(earlier => earlier.Objects)
        .Select(placed => placed.Kind)
        .OfType<AbilityKind>()
        .Select(altar => altar.Ability);

    private static List<(Source Where, string What)> Walk(ContentLibrary content, LocationPlan location, bool everything)
    {
        var learned = everything ? Exploration.AllAbilities : TaughtBefore(content, location);
        try
        {
            var game = new Rehearsal { Content = content, Location = location.Name }.Start();
            return new Exploration(game, location, [.. learned]) { Everything = everything }.Mistakes();
        }
        catch (ContentException)
        {
            // The scene does not build, which the scene check reports.
            return [];
        }
    }
}
