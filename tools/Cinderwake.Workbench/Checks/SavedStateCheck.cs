namespace Cinderwake.Workbench;

/// <summary>Whatever is saved lasts, each plot flag has a key of its own, and something writes every flag that is asked about.</summary>
public sealed class SavedStateCheck : IContentCheck
{
    /// <summary>Each store key that content names, with the line that it belongs to.</summary>
    private readonly Dictionary<string, Source> owners = [];

    private readonly List<(string Key, Source Source)> asked = [];

    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var entry in content.Catalogue.Entries) owners[entry.Id] = content.Catalogue.SourceOf(entry);
        foreach (var placed in content.Locations.All.SelectMany(location => location.Objects)) owners[placed.Key] = placed.Source;
        foreach (var name in content.Locations.Names)
            findings.Try(() => Visit(new Rehearsal { Content = content, Location = name }.Start().Kit, findings));

        // A location that could not be built would make every flag in it look unknown.
        if (findings.Mistakes.Count > 0) return;
        foreach (var (key, source) in asked.Where(question => !owners.ContainsKey(question.Key) && !IsTheGamesOwn(question.Key)))
            findings.Add(source, $"nothing writes the plot flag '{key}'");
    }

    private static bool IsTheGamesOwn(string key) =>
        typeof(Keys).GetFields().Any(field => key.Equals(field.GetValue(null)))
        || Enum.GetValues<Ability>().Any(ability => key == Keys.HeroSkill(ability));

    /// <summary>The line that placed a component. Its node, or one above, has the line's name, perhaps with a word after it.</summary>
    private static Source LineOf(Component component, RoomPlan room)
    {
        for (var node = component.Node; node is not null; node = node.Parent)
        {
            var name = node.Name.Split(' ')[0];
            if (room.Objects.FirstOrDefault(placed => placed.Name == name) is { } placed) return placed.Source;
        }

        return room.Source;
    }

    private void Visit(SceneKit kit, Findings findings)
    {
        foreach (var plan in kit.Get<LocationPlan>().Rooms)
        {
            var room = kit.Get<Location>().Room(plan.Name);
            var copy = room.Objects.Build();
            foreach (var asker in room.Node.All<activePlotObjects>().Concat(copy.All<activePlotObjects>()))
                asked.Add((asker.plotName, LineOf(asker, plan)));
            foreach (var plot in room.Node.All<PlotObject>().Where(plot => plot.plotName != ""))
                Claim(plot.plotName, LineOf(plot, plan), findings);
            foreach (var saved in copy.All<ISaved>().Where(saved => saved is not PlotObject { plotName: "" }).Cast<Component>())
                findings.Add(LineOf(saved, plan), $"a save writes '{saved.Node.Name}', so it needs 'lasts: true'");
        }
    }

    private void Claim(string key, Source line, Findings findings)
    {
        if (!owners.TryAdd(key, line) && owners[key] != line) findings.Add(line, $"the key '{key}' is taken by {owners[key]}");
    }
}
