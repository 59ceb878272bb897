namespace Cinderwake.Content;

/// <summary>The hero menu's copy of the map.</summary>
internal sealed class MapPage : IMenuPage
{
    public MenuTab Tab => new(75, "map-tab", "map");

    public void Build(Ui page) => new MapSheet(page).Draw();
}
