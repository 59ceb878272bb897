namespace Cinderwake.Content;

/// <summary>One answer to a prompt.</summary>
public readonly record struct Choice(Words Words, Action? Act = null);

// Panels that take the whole of the player's attention. All are built hidden, under a node that spans the screen.
public sealed partial class Ui
{
    private const float PromptWidth = 620, PromptMargin = 40, ChoiceWidth = 230, ChoiceGap = 20;
    private const float UsualTextHeight = 110;

    /// <summary>Dims the screen, fades in when its node is made active, and holds the focus.</summary>
    public Ui Modal(string name)
    {
        var modal = In(node.Place(name, Screen, new Panel { Modal = true, Colour = Palette.Shade }));
        modal.Node.Add(new Reveal { Seconds = 0.15f });
        modal.Node.Active = false;
        return modal;
    }

    /// <summary>A window with a title, that slides into the middle of the screen. Its body begins 90 pixels down.</summary>
    /// <param name="highestTop">A window that would reach above this stands lower.</param>
    public Ui Dialog(Words title, float width, float height, float highestTop = 0)
    {
        var centre = Screen.Centre with { Y = MathF.Max(Screen.Centre.Y, highestTop + (height / 2)) };
        var window = Window("window", Box.Around(centre, new Vector2(width, height)));
        window.Node.Add(new Reveal { Seconds = 0.25f, Slide = new Vector2(0, 36) });
        window.Heading(new Box(PromptMargin, 20, width - (2 * PromptMargin), 52), title);
        return window;
    }

    /// <summary>The name of the key that does something, and what it does.</summary>
    public void Hint(float x, float y, string keyboard, string pad, Words meaning)
    {
        var width = MathF.Max(54, Widest(new Phrase(keyboard, pad, keyboard), 14, bold: true) + 12);
        KeyCap(new Box(x, y, width, 26), keyboard, pad);
        Text(new Box(x + width + 8, y, 130, 26), meaning, SmallSize, colour: Palette.Dim);
    }

    /// <summary>A message and its answers. Each answer hides the prompt and then acts; the back key gives the last one.</summary>
    public Panel Prompt(string name, Words title, Words text, params Choice[] choices) =>
        Prompt(name, title, text, UsualTextHeight, choices);

    private Panel Prompt(string name, Words title, Words text, float textHeight, params Choice[] choices)
    {
        var modal = Modal(name);
        modal.Panel.WaitsToBeSeen = true;
        var window = modal.Dialog(title, PromptWidth, textHeight + 184);
        window.Text(new Box(PromptMargin, 88, PromptWidth - (2 * PromptMargin), textHeight), text, align: Align.Centre);
        var left = (PromptWidth - (choices.Length * (ChoiceWidth + ChoiceGap)) + ChoiceGap) / 2;
        foreach (var (words, act) in choices)
        {
            void Answer()
            {
                modal.Node.Active = false;
                act?.Invoke();
            }

            window.Button(new Box(left, textHeight + 104, ChoiceWidth, ButtonHeight), words, Answer);
            modal.Panel.Back = Answer;
            left += ChoiceWidth + ChoiceGap;
        }

        return modal.Panel;
    }

    /// <summary>A prompt whose focus starts on the refusal, so that a stray press agrees to nothing.</summary>
    public Panel Question(string name, Words title, Words text, Choice consent, Choice refusal, float textHeight = UsualTextHeight)
    {
        var prompt = Prompt(name, title, text, textHeight, consent, refusal);
        prompt.FirstFocus = prompt.Node.All<Button>().Last();
        return prompt;
    }

    /// <summary>Asks yes or no before something that cannot be undone.</summary>
    public Panel Confirm(string name, Words title, Words text, Action yes) =>
        Question(name, title, text, new Choice("ui-yes", yes), new Choice("ui-no"));
}
