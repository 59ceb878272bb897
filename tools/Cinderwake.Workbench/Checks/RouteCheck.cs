namespace Cinderwake.Workbench;

/// <summary>Every location of the road has a route, and each of its stops is there.</summary>
public sealed class RouteCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var location in Places.Road(content)) findings.Try(() => Route.Read(content, location));
    }
}
