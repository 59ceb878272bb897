namespace Cinderwake.Content;

/// <summary>An area that asks for a rating once: <c>{rating: after-maneater, at: r}</c>.</summary>
public sealed class RatingKind : IObjectKind
{
    /// <summary>The request's name, from which its key is made.</summary>
    public required string Rating { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var canvas = placement.Kit.Get<LocationCanvas>();
        var trigger = placement.Build("rating-trigger").Get<ReqRate>();
        placement.AddHeroArea(trigger.Node);
        trigger.reqName = Keys.Rating(Rating);
        Choice[] choices = [new("rating-yes", Rate), new("rating-no", canvas.Script.Resume)];
        var request = canvas.Prompts.Prompt("rating", "rating-title", "rating-text", choices);
        trigger.request = request.Node;

        // It comes up in the middle of a run, and a late press of the jump key must not open a browser.
        request.FirstFocus = request.Node.All<Button>().Last();

        void Rate()
        {
            canvas.Script.REVIEV();
            canvas.Script.Resume();
        }
    }
}
