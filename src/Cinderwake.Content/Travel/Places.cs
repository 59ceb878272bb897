namespace Cinderwake.Content;

/// <summary>The locations as the player knows them from afar: by a name and a picture.</summary>
public static class Places
{
    /// <summary>One of the road's own locations, and not a workshop or an arena.</summary>
    public static bool IsOnTheRoad(int scene) => scene is >= CanvScript.FirstLocation and <= CanvScript.LastLocation;

    /// <summary>In the order of the road.</summary>
    public static IEnumerable<LocationPlan> All(ContentLibrary content) => content.Locations.All.OrderBy(location => location.Scene);

    /// <summary>The locations that a player goes through, in their order.</summary>
    public static IEnumerable<LocationPlan> Road(ContentLibrary content) => All(content).Where(location => IsOnTheRoad(location.Scene));

    /// <summary>Where a hero who follows the road comes into one of its locations.</summary>
    public static Entrance WayInto(LocationPlan location) =>
        location.EntranceAt(location.Scene == CanvScript.FirstLocation ? 0 : ExitKind.PointFrom(location.Scene - 1));

    public static Phrase Title(ContentLibrary content, int scene) =>
        IsOnTheRoad(scene) ? content.Texts[$"location-{scene}"] : LocationPlan.OfScene(content, scene).Title;

    public static Picture Picture(ContentLibrary content, int scene) =>
        content.Pictures[$"travel/places#place-{(IsOnTheRoad(scene) ? scene : CanvScript.FirstLocation)}"];
}
