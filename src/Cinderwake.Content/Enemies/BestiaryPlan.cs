namespace Cinderwake.Content;

/// <summary>One enemy or boss as a <c>bestiary</c> file describes it. Its id is also the name of its template.</summary>
public sealed record BestiaryPlan
{
    public string Id { get; private init; } = "";

    /// <summary>The location, 1 to 10, in which it is first met.</summary>
    public required int Location { get; init; }

    public bool Boss { get; init; }

    public required Phrase Name { get; init; }

    public required Phrase Lore { get; init; }

    /// <summary>The catalogue's ids of what it leaves.</summary>
    public Entry[] Trophies { get; init; } = [];

    public Source Source { get; init; }

    /// <summary>Every kind in the content, in the order of the road, with each location's boss last.</summary>
    public static IEnumerable<BestiaryPlan> All(ContentLibrary content) => content.Folder.Named("bestiary")
        .Select(pair => content.Binder.Read<BestiaryPlan>(pair.Value) with { Id = pair.Key })
        .OrderBy(plan => (plan.Location, plan.Boss));
}
