namespace Cinderwake.Content;

/// <summary>An ordinary enemy: <c>{enemy: ghoul, at: g}</c>. Once killed it stays away until the next save.</summary>
public sealed class EnemyKind : IObjectKind
{
    public required string Enemy { get; init; }

    /// <summary>The marker of an area: the enemy appears only when the hero enters it.</summary>
    public char? Ambush { get; init; }

    /// <summary>It is back at every visit, killed or not.</summary>
    public bool NoKey { get; init; }

    public bool Lasts => false;

    public bool CanBeKilled => true;

    public void Make(Placement placement)
    {
        var plan = placement.Plan;
        var node = placement.Build(Enemy);
        var stats = node.All<EnemyStats>().FirstOrDefault() ?? throw plan.Source.Mistake($"'{Enemy}' is not an enemy");
        stats.enemyKey = plan.KillKey;

        // An arena or a scene brings these in itself.
        if (plan.Active is not null || ArenaKind.Holds(plan)) return;
        node.Active = false;
        var guard = new Node(plan.Name + " guard");
        foreach (var area in Areas(plan)) guard.Add(new Collider { Box = area, Meets = [Tags.Hero] });
        guard.Add(new EnemyActive { enemy = node, stats = stats, noKey = NoKey });
        placement.PutBeside(guard);
    }

    private List<Box> Areas(PlacedObject plan) => Ambush is { } marker ? plan.Room.Marked(marker, plan.Source) : [plan.Room.Bounds];
}
