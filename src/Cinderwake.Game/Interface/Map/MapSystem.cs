namespace Cinderwake.Game;

/// <summary>An area as large as a room, which puts the room on the map when the hero enters.</summary>
public sealed class MapSystem(saveMaps mapImage) : Component
{
    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Hero) mapImage.Discover();
    }
}
