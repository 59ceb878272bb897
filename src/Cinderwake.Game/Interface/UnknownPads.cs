namespace Cinderwake.Game;

/// <summary>Names, in the label on its node, the pads plugged in whose buttons the game does not know; empty while there are none.</summary>
public sealed class UnknownPads : Component
{
    /// <summary>The words around the names, which stand for <c>{names}</c>.</summary>
    public required Phrase Phrase { get; init; }

    private int shown = -1;

    protected override void OnFrame()
    {
        var pads = Runtime.Services.UnknownPads();
        if (pads.Count == shown) return;
        shown = pads.Count;
        Node.Get<Label>().Text = pads.Count == 0 ? "" : Phrase.In(Store).Replace("{names}", string.Join(", ", pads));
    }
}
