namespace Cinderwake.Workbench;

/// <summary>
/// Steel passes through a ghost, so the road must have put something in the hero's hands that hurts one, a rune with skills
/// or the pistol, before the first room in which a ghost waits. The road is its route, stop by stop; a ghost in a room that
/// no stop names must be answerable from the start of its location.
/// </summary>
public sealed class GhostCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        var armed = false;
        foreach (var location in Places.Road(content)) findings.Try(() => armed = Walk(content, location, armed, findings));
    }

    /// <returns>Whether the hero has been handed a way to hurt ghosts by the end of the location.</returns>
    private static bool Walk(ContentLibrary content, LocationPlan location, bool armed, Findings findings)
    {
        var game = new Rehearsal { Content = content, Location = location.Name }.Start();
        var ghosts = location.Objects.Where(placed => IsGhost(game, placed)).ToList();
        var answers = content.Catalogue.SkillSources.Select(source => source.Id).ToHashSet();

        // Whether the hero was armed when the road first came into each room; a room it never names, as at the start.
        Dictionary<RoomPlan, bool> entered = [];
        var armedAtStart = armed;
        foreach (var stop in Route.Read(content, location))
        {
            entered.TryAdd(stop.Room, armed);
            armed |= Gives(stop).Any(answers.Contains);
        }

        foreach (var ghost in ghosts.Where(ghost => !entered.GetValueOrDefault(ghost.Room, armedAtStart)).DistinctBy(ghost => ghost.Room))
            findings.Add(ghost.Source, $"'{ghost.Name}' is a ghost, and the road has given no rune with skills or pistol by its room");
        return armed;
    }

    private static bool IsGhost(Rehearsal game, PlacedObject placed)
    {
        var template = placed.Kind switch
        {
            EnemyKind kind => kind.Enemy,
            BossKind kind => kind.Boss,
            _ => null,
        };
        if (template is null) return false;
        return game.Kit.Template(template, placed.Source).Build().All<Ghost>().Any();
    }

    private static IEnumerable<string> Gives(PlacedObject stop) => stop.Kind is ChestKind chest
        ? chest.Chest.OneOrMany.Select(item => item.Text.Split(':')[0])
        : [];
}
