namespace Cinderwake.Game;

/// <summary>How much of the location has been discovered. The map panel and the hero menu's page both show it.</summary>
public sealed class LocationMap
{
    public float percentOpenMap { get; private set; }

    public List<Label> TextPercentMap { get; } = [];

    public void Add(float share)
    {
        percentOpenMap += share;
        foreach (var label in TextPercentMap) label.Text = Numbers.Whole(percentOpenMap) + "%";
    }
}
