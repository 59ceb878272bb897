namespace Cinderwake.Game;

/// <summary>A stretch of water, on an area tagged as swamp. The top of its area is the surface, where whatever wades splashes.</summary>
public sealed class SwampWater : Component
{
    public required Template splash;

    public float Surface => Node.Get<Collider>().Bounds.Max.Y;

    /// <summary>Throws up water where a body goes in or comes out, and the hero hears it.</summary>
    public void Splash(float x, HeroController hero)
    {
        Spawn(splash, new Vector3(x, Surface, 0), Quaternion.Identity);
        hero.play(hero.waterSplash);
    }
}
