namespace Cinderwake.Content;

/// <summary>
/// The prompts and dialogues of a scene, each built hidden when it is first asked for. Templates and rooms name them too:
/// a member of type <see cref="HelpPrompt"/> or <see cref="Game.Dialogue"/> is written by name. See docs/world.md.
/// </summary>
public sealed class Messages
{
    private readonly LocationCanvas canvas;
    private readonly Dictionary<string, HelpPrompt> prompts = [];
    private readonly Dictionary<string, Dialogue> dialogues = [];

    private Messages(LocationCanvas canvas) => this.canvas = canvas;

    /// <summary>Comes after the hero.</summary>
    public static void Build(SceneKit kit)
    {
        var messages = kit.Provide(new Messages(kit.Get<LocationCanvas>()));
        kit.ReadNames(name => messages.Help(name.Text, name.Source));
        kit.ReadNames(name => messages.Dialogue(name.Text, name.Source));
    }

    public HelpPrompt Help(string name, Source? askedAt = null) => Once(prompts, name, "prompts", askedAt, entry =>
        HelpPanel.Build(canvas, name, canvas.Prompts.Kit.Binder.Read<HelpPanel.Plan>(entry)));

    public Dialogue Dialogue(string name, Source? askedAt = null) => Once(dialogues, name, "dialogues", askedAt, entry =>
        DialoguePanel.Build(canvas, name, entry));

    private T Once<T>(Dictionary<string, T> built, string name, string kind, Source? askedAt, Func<Entry, T> build)
    {
        if (built.TryGetValue(name, out var known)) return known;
        var entry = canvas.Prompts.Kit.Content.Folder.Named(kind).GetValueOrDefault(name)
            ?? throw (askedAt ?? new Source("content")).Mistake($"no '{kind}' file has '{name}'");
        return built[name] = build(entry);
    }
}
