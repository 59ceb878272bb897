namespace Cinderwake.Content;

/// <summary>
/// The prompts and dialogues of a scene, each built hidden when it is first asked for. Templates and rooms name them too:
/// a member of type <see cref="HelpPrompt"/> or <see cref="Game.Dialogue"/> is written by name. See docs/world.md.
/// </summary>
public sealed class Messages
{
    private const string PromptFiles = "prompts", DialogueFiles = "dialogues";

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

    /// <summary>The names of all prompts in the content.</summary>
    public IEnumerable<string> HelpNames => Folder.Named(PromptFiles).Keys;

    public IEnumerable<string> DialogueNames => Folder.Named(DialogueFiles).Keys;

    private ContentFolder Folder => canvas.Prompts.Kit.Content.Folder;

    public HelpPrompt Help(string name, Source? askedAt = null) => Once(prompts, name, PromptFiles, askedAt, entry =>
        HelpPanel.Build(canvas, name, canvas.Prompts.Kit.Binder.Read<HelpPanel.Plan>(entry)));

    public Dialogue Dialogue(string name, Source? askedAt = null) => Once(dialogues, name, DialogueFiles, askedAt, entry =>
        DialoguePanel.Build(canvas, name, entry));

    private T Once<T>(Dictionary<string, T> built, string name, string kind, Source? askedAt, Func<Entry, T> build)
    {
        if (built.TryGetValue(name, out var known)) return known;
        var entry = Folder.Named(kind).GetValueOrDefault(name)
            ?? throw (askedAt ?? new Source("content")).Mistake($"no '{kind}' file has '{name}'");
        return built[name] = build(entry);
    }
}
