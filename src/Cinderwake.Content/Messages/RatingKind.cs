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
        Choice yes = new("rating-yes", Rate), no = new("rating-no", canvas.Script.Resume);
        trigger.request = canvas.Prompts.Question("rating", "rating-title", "rating-text", yes, no).Node;

        void Rate()
        {
            canvas.Script.REVIEV();
            canvas.Script.Resume();
        }
    }
}
