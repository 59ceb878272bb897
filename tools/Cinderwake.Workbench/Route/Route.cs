namespace Cinderwake.Workbench;

/// <summary>A location's <c>route.yaml</c>: the objects that the scripted player deals with, in order, each as <c>room/line</c>.</summary>
public static class Route
{
    public static List<PlacedObject> Read(ContentLibrary content, LocationPlan location) =>
        [.. content.Folder.Yaml($"locations/{location.Name}/route.yaml").Items.Select(stop => Find(location, stop))];

    private static PlacedObject Find(LocationPlan location, Entry stop) =>
        location.Objects.FirstOrDefault(placed => $"{placed.Room.Name}/{placed.Name}" == stop.Text)
        ?? throw stop.Source.Mistake($"there is no '{stop.Text}' in '{location.Name}'");
}
