namespace Cinderwake.Workbench;

/// <summary>Whatever the catalogue or the bestiary ascribes to a location that the game has can be found there.</summary>
public sealed class FindableCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var location in Places.Road(content)) findings.Try(() => Check(content, location, findings));
    }

    private static void Check(ContentLibrary content, LocationPlan location, Findings findings)
    {
        var placed = location.Objects.Select(CreatureOf).ToHashSet();
        var kinds = BestiaryPlan.All(content).ToList();
        foreach (var kind in kinds.Where(kind => kind.Location == location.Scene && !placed.Contains(kind.Id)))
            findings.Add(kind.Source, $"no room of '{location.Name}' places '{kind.Id}'");

        var trophies = kinds.Where(kind => placed.Contains(kind.Id)).SelectMany(kind => kind.Trophies).Select(trophy => trophy.Text);
        var given = Pickups(content, location).Concat(trophies).ToHashSet();
        foreach (var entry in content.Catalogue.Entries.Where(entry => entry.Location == location.Scene && !given.Contains(entry.Id)))
            findings.Add(content.Catalogue.SourceOf(entry), $"no chest, pickup or trophy of '{location.Name}' gives '{entry.Id}'");
    }

    private static string? CreatureOf(PlacedObject placed) => placed.Kind switch
    {
        EnemyKind kind => kind.Enemy,
        BossKind kind => kind.Boss,
        _ => null,
    };

    /// <summary>What lies about, waits in a chest or is handed over by a boss. All of these last, so the scene has them.</summary>
    private static IEnumerable<string> Pickups(ContentLibrary content, LocationPlan location)
    {
        var game = new Rehearsal { Content = content, Location = location.Name }.Start();
        return game.Scene.Root.All<GetEquip>().Select(pickup => pickup.itemScript?.Entry.Id).OfType<string>();
    }
}
