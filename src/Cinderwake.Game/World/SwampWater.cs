namespace Cinderwake.Game;

/// <summary>A stretch of water, on an area tagged as swamp. The top of the area is its surface.</summary>
public sealed class SwampWater : Component
{
    public required Template splash;
    public required Collider area;

    public float Surface => area.Bounds.Max.Y;

    public void Splash(float x) => Spawn(splash, new Vector3(x, Surface, 0), Quaternion.Identity);
}
