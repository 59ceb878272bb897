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
    public static IEnumerable<Label> Overflowing(Node root, ITextMetrics metrics)
    {
        foreach (var text in root.All<EnglishText>()) text.translate();
        return root.All<Label>().Where(label => !label.Fits(metrics));
    }

    private static void Measure(ContentLibrary content, string scene, Language language, Findings findings)
    {
        // With a stored game, the title screen has all its buttons.
        var game = new Rehearsal { Content = content, Location = scene, Store = { [Keys.Language] = (int)language, [Keys.Level] = 1 } };
        game.Start().Runtime.Tick();
        foreach (var label in Overflowing(game.Scene.Root, content.Fonts))
        {
            var room = $"{label.Area.Width} × {label.Area.Height}";
            findings.Add(SourceOf(label.Text, content.Folder), $"\"{label.Text}\" does not fit {room} at {label.Node}");
        }
    }

    /// <summary>Where these very words are written.</summary>
    private static Source SourceOf(string text, ContentFolder folder) =>
        folder.Files("", ".yaml").SelectMany(file => TextsIn(folder.Yaml(file))).FirstOrDefault(entry => entry.Text == text)?.Source
        ?? new Source("content");

    private static IEnumerable<Entry> TextsIn(Entry entry) => entry switch
    {
        { IsText: true } => [entry],
        { IsList: true } => entry.Items.SelectMany(TextsIn),
        _ => entry.Pairs.SelectMany(pair => TextsIn(pair.Value)),
    };
}
