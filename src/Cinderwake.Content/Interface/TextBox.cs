namespace Cinderwake.Content;

/// <summary>The room for a text that is written only in play, so that the content check can measure it beforehand.</summary>
internal readonly record struct TextBox(Box Area, float Size, bool Bold = false)
{
    /// <summary>Whether the words fit in every language.</summary>
    public bool Holds(Phrase words, ITextMetrics fonts)
    {
        var label = new Label { Area = Area, Size = Size, Bold = Bold };
        foreach (var language in Enum.GetValues<Language>())
        {
            label.Text = words.In(language);
            if (!label.Fits(fonts)) return false;
        }

        return true;
    }

    public Label AddTo(Ui ui, Colour? colour = null) => ui.Value(Area, Size, colour: colour, bold: Bold);
}
