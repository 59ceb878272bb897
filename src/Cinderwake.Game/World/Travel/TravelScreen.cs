namespace Cinderwake.Game;

/// <summary>Shows the next location's picture and name, with a hint, while the hero is on the way.</summary>
public sealed class TravelScreen : Component
{
    public required Image picture;
    public required Label title;

    /// <summary>The name and the picture of a location, by its scene.</summary>
    public required Func<int, (Phrase Title, Picture Picture)> Place { get; init; }

    public void Show(int scene)
    {
        var place = Place(scene);
        title.Text = place.Title.In(Store);
        picture.Picture = place.Picture;
        Node.Active = true;
    }
}
