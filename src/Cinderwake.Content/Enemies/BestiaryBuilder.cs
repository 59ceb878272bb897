namespace Cinderwake.Content;

/// <summary>Gives a scene its bestiary, whose entries templates can then name. The gear must be in the scene already.</summary>
internal static class BestiaryBuilder
{
    public static void Build(SceneKit kit)
    {
        var bestiary = new Bestiary([.. BestiaryPlan.All(kit.Content).Select(plan => BuildEntry(kit, plan))]);
        kit.Root.AddChild("bestiary").Add(kit.Provide(bestiary));
        kit.ReadNames(name => bestiary.Kinds.FirstOrDefault(kind => kind.Id == name.Text)
            ?? throw name.Source.Mistake($"the bestiary has no '{name.Text}'"));
    }

    private static EnemyKindEntry BuildEntry(SceneKit kit, BestiaryPlan plan) => new(Keys.Bestiary(plan.Id), plan.Name)
    {
        Id = plan.Id,
        Lore = plan.Lore,
        IsBoss = plan.Boss,
        Creature = kit.Template(plan.Id, plan.Source),
        Trophies = [.. plan.Trophies.Select(item => new TrophyEntry(Keys.Trophy(plan.Id, item.Text), kit.Binder.Read<Belonging>(item)))],
    };
}
