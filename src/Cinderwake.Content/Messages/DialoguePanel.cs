namespace Cinderwake.Content;

/// <summary>Builds a dialogue: a window along the foot of the screen, with each line's speaker, portrait and words.</summary>
internal static class DialoguePanel
{
    private const float Margin = 44, PortraitRoom = 140;
    private static readonly Box Frame = new(150, 534, 980, 168);

    /// <param name="script">A list of lines, each a speaker's name with a phrase.</param>
    public static Dialogue Build(LocationCanvas canvas, string name, Entry script)
    {
        if (script.Items.Count == 0) throw script.Source.Mistake("a dialogue needs a line");
        var modal = canvas.Prompts.Modal(name);
        modal.Panel.Colour = Colour.Clear;
        modal.Panel.WaitsToBeSeen = true;

        // A press anywhere moves the talk on.
        var next = modal.Node.Place("next-line", Ui.Screen, new Button { Focusable = false, Shortcuts = [.. Canvas.ConfirmKeys, Key.E] });
        var window = modal.Window("window", Frame);
        window.Node.Add(new Reveal { Seconds = 0.3f, Slide = new Vector2(0, 40) });
        window.KeyCap(new Box(Frame.Width - 118, 124, 54, 26), "Enter", "A");
        window.Icon(new Box(Frame.Width - 58, 129, 16, 16), "travel/marks#next");

        Node[] lines = [.. script.Items.Select(line => AddLine(window, line))];
        var dialogue = modal.Node.Add(new Dialogue(modal.Kit.Get<HeroController>(), lines));
        next.Clicked += dialogue.Advance;
        modal.Panel.Back = dialogue.Advance;

        // The menu key pauses the game everywhere else, so a player who reaches for it must not lose a line unread.
        modal.Panel.Close = static () => { };
        return dialogue;
    }

    private static Node AddLine(Ui window, Entry entry)
    {
        var content = window.Kit.Content;
        if (entry.Pairs is not [var (who, words)]) throw entry.Source.Mistake("a line is one speaker with one phrase");
        var speaker = content.Binder.Read<Speaker>(
            content.Folder.Named("speakers").GetValueOrDefault(who) ?? throw entry.Source.Mistake($"no 'speakers' file has '{who}'"));

        var line = window.Group("line", window.Panel.Area);
        line.Node.Add(new Reveal { Seconds = 0.25f });
        line.Node.Active = false;
        var left = Margin + (speaker.Portrait is null ? 0 : PortraitRoom);
        if (speaker.Portrait is not null) AddPortrait(line, speaker);
        line.Text(new Box(left, 16, 500, 34), speaker.Name, 21, colour: speaker.Colour, bold: true);
        line.Rule(left - 20, 52, 420);
        line.Paragraph(new Box(left, 60, Frame.Width - left - 130, 90), content.Binder.Read<Phrase>(words), 21);
        return line.Node;
    }

    private static void AddPortrait(Ui line, Speaker speaker)
    {
        var card = line.Card("portrait", new Box(28, 18, 132, 132));
        card.Halo(new Box(0, 0, 132, 132), speaker.Colour.Faded(0.5f));
        card.Icon(new Box(3, 3, 126, 126), speaker.Portrait);
    }

    private sealed class Speaker
    {
        public required Phrase Name { get; init; }

        public Picture? Portrait { get; init; }

        public Colour Colour { get; init; } = Palette.Gold;
    }
}
