namespace Cinderwake.Workbench;

/// <summary>Every label of every scene, shown or not, fits its box in each language.</summary>
public sealed class LabelCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var scene in content.Locations.Names.Append(Rehearsal.Title))
        {
            foreach (var language in Enum.GetValues<Language>()) findings.Try(() => Measure(content, scene, language, findings));
        }
    }

    /// <summary>The labels that spill over, once every waiting translation has been written.</summary>
    public static IEnumerable<Label> Overflowing(Scene scene, ITextMetrics metrics)
    {
        foreach (var text in scene.Root.All<EnglishText>()) text.translate();
        return scene.Root.All<Label>().Where(label => !label.Fits(metrics));
    }

    private static void Measure(ContentLibrary content, string scene, Language language, Findings findings)
    {
        // With a stored game, the title screen has all its buttons.
        var game = new Rehearsal { Content = content, Location = scene, Store = { [Keys.Language] = (int)language, [Keys.Level] = 1 } };
        game.Start().Runtime.Tick();
        foreach (var label in Overflowing(game.Scene, content.Fonts))
        {
            var room = $"{label.Area.Width} × {label.Area.Height}";
            findings.Add(SourceOf(label, content), $"\"{label.Text}\" does not fit {room} at {label.Node}");
        }
    }

    private static Source SourceOf(Label label, ContentLibrary content)
    {
        var phrase = label.Node.Find<EnglishText>()?.Phrase;
        var name = content.Texts.Names.FirstOrDefault(name => ReferenceEquals(content.Texts.Find(name), phrase));
        return name is null ? new Source("content") : content.Folder.Named("texts")[name].Source;
    }
}
