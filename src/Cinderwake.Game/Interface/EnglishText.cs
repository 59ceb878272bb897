namespace Cinderwake.Game;

/// <summary>Writes a phrase into the label on its node, once, in the player's language. Without a label it is only a mark.</summary>
public sealed class EnglishText : Component, IComingText
{
    /// <summary>The phrase has been written, so whatever others write afterwards stays.</summary>
    private bool one;

    public required Phrase Phrase { get; set; }

    public string ComingText => Node.Find<Label>() is { } label ? (one ? label.Text : Phrase.In(Store)) : "";

    /// <summary>For those who read or change the label before it has first been shown.</summary>
    public void translate()
    {
        if (one) return;
        one = true;
        Node.Find<Label>()?.Text = Phrase.In(Store);
    }

    protected override void OnFirstFrame() => translate();
}
