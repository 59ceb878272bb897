namespace Cinderwake.Workbench;

/// <summary>Every prompt and dialogue, placed or not, fits its panel in each language and gives the game back when it is read.</summary>
public sealed class MessageCheck : IContentCheck
{
    private const float ReadingSeconds = 0.5f;
    private const int MostLines = 100;

    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var language in Enum.GetValues<Language>())
            findings.Try(() => Read(new Rehearsal { Content = content, Store = { [Keys.Language] = (int)language } }.Start(), findings));
    }

    private static void Read(Rehearsal game, Findings findings)
    {
        var messages = game.Kit.Get<Messages>();
        foreach (var name in messages.HelpNames)
            findings.Try(() => Read(game, messages.Help(name).Node, messages.Help(name).Show, "prompts"));
        foreach (var name in messages.DialogueNames)
            findings.Try(() => Read(game, messages.Dialogue(name).Node, messages.Dialogue(name).Show, "dialogues"));
    }

    private static void Read(Rehearsal game, Node panel, Action show, string kind)
    {
        var source = game.Content.Folder.Named(kind)[panel.Name].Source;
        if (LabelCheck.Overflowing(panel, game.Content.Fonts).FirstOrDefault() is { } spilling)
            throw source.Mistake($"\"{spilling.Text}\" does not fit its panel");

        // A scene that has taken a dialogue over gives the game back in its own time.
        if (panel.Find<Dialogue>()?.Then is not null) return;
        show();
        game.Run(ReadingSeconds);
        for (var presses = 0; presses < MostLines && panel.Active; presses++) game.Tap(Key.PadSouth);
        if (panel.Active || game.Runtime.Clock.IsPaused || !game.Hero.ControlOn || !game.Hero.HS.canvas.ControlObject.Active)
            throw source.Mistake("it does not give back time, control and the on-screen buttons");
    }
}
