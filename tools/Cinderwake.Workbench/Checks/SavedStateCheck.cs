namespace Cinderwake.Workbench;

/// <summary>Whatever is saved lasts, no two plot flags share a key, and every flag that is asked about is written by something.</summary>
public sealed class SavedStateCheck : IContentCheck
{
    private const int Abilities = 4;

    private readonly HashSet<string> flags = [];
    private readonly HashSet<string> placedKeys = [];
    private readonly List<(string Key, Source Source)> asked = [];

    public void Run(ContentLibrary content, Findings findings)
    {
        var mistakesBefore = findings.Mistakes.Count;
        foreach (var name in content.Locations.Names)
            findings.Try(() => Visit(new Rehearsal { Content = content, Location = name }, findings));

        // A location that could not be read would make every flag in it look unknown.
        if (findings.Mistakes.Count > mistakesBefore) return;
        foreach (var (key, source) in asked.Where(question => !IsWritten(question.Key)))
            findings.Add(source, $"nothing writes the plot flag '{key}'");
    }

    private bool IsWritten(string key) =>
        flags.Contains(key) || placedKeys.Contains(key) || typeof(Keys).GetFields().Any(field => key.Equals(field.GetValue(null)))
        || Enumerable.Range(1, Abilities).Any(ability => key == Keys.HeroSkill(ability));

    private void Visit(Rehearsal game, Findings findings)
    {
        var kit = game.Start().Kit;
        foreach (var plan in kit.Get<LocationPlan>().Rooms)
        {
            var room = kit.Get<Location>().Room(plan.Name);
            var copy = room.Objects.Build();
            placedKeys.UnionWith(plan.Objects.Select(placed => placed.Key));
            var askers = room.Node.All<activePlotObjects>().Concat(copy.All<activePlotObjects>());
            asked.AddRange(askers.Select(asker => (asker.plotName, plan.Source)));
            foreach (var plot in room.Node.All<PlotObject>().Where(plot => plot.plotName != ""))
            {
                if (!flags.Add(plot.plotName)) findings.Add(plan.Source, $"the key '{plot.plotName}' is taken");
            }

            foreach (var saved in copy.All<ISaved>().Where(saved => saved is not PlotObject { plotName: "" }).Cast<Component>())
                findings.Add(plan.Source, $"a save writes '{saved.Node.Name}', so it needs 'lasts: true'");
        }
    }
}
