namespace Cinderwake.Workbench;

/// <summary>
/// How hard the fights of a location are: how many of the hero's blows a common enemy takes, and what share of the hero's
/// health one of theirs takes.
/// </summary>
public sealed class Tally
{
    private const int TicksBetweenCensuses = 30;

    private readonly Dictionary<EnemyStats, (float Health, int Blows)> foes = [];
    private readonly List<int> blowsToKill = [];
    private readonly List<float> hitShares = [];
    private (Scene? Scene, long Tick, EnemyStats[] All) census;
    private float heroHealth;
    private bool wasHurt;

    public void Watch(Scene scene, HeroController hero)
    {
        foreach (var stats in Census(scene))
        {
            if (stats.Node.FindAbove<Boss>() is not null || !stats.Node.Active) continue;
            var (health, blows) = foes.GetValueOrDefault(stats, (stats.health, 0));
            if (stats.health < health) blows++;
            if (stats.health <= 0 && health > 0) blowsToKill.Add(blows);
            foes[stats] = (stats.health, blows);
        }

        var hurt = hero.damageTaken;
        if (hurt && !wasHurt) hitShares.Add((heroHealth - hero.HS.health) / hero.HS.maxHealth);
        wasHurt = hurt;
        heroHealth = hero.HS.health;
    }

    /// <summary>The scene's enemies, looked up afresh only now and then: a whole scene is too many nodes to walk each tick.</summary>
    private EnemyStats[] Census(Scene scene)
    {
        var tick = scene.Runtime.Clock.Ticks;
        if (census.Scene != scene || tick - census.Tick >= TicksBetweenCensuses) census = (scene, tick, [.. scene.Root.All<EnemyStats>()]);
        return census.All;
    }

    public int HitsTaken => hitShares.Count;

    public IEnumerable<string> Figures(string location) =>
    [
        $"{location}_blows_to_kill: {Spread(blowsToKill.Select(blows => (float)blows), "0.0")}",
        $"{location}_hit_share: {Spread(hitShares.Select(share => share * 100), "0")} %",
    ];

    private static string Spread(IEnumerable<float> values, string format)
    {
        var sorted = values.Order().ToList();
        if (sorted.Count == 0) return "none";
        return $"{sorted.Average().ToString(format)} (middle half {sorted[sorted.Count / 4].ToString(format)} to "
            + $"{sorted[sorted.Count * 3 / 4].ToString(format)}, {sorted.Count} in all)";
    }
}
