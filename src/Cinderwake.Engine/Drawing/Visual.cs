namespace Cinderwake.Engine;

/// <summary>What is drawn over what, from the back.</summary>
public enum Layer
{
    Sky,
    Backdrop,
    BackWall,
    Decor,
    Props,
    Enemies,
    Terrain,

    /// <summary>Before the terrain, so that a hero who leans into a wall is not cut off by it.</summary>
    Hero,
    Effects,
    Foreground,
    Markers,
    Interface,
}

/// <summary>A component that draws. Visuals go by layer, then by order, then by tree order.</summary>
public abstract class Visual : Component
{
    public Layer Layer { get; set; } = Layer.Effects;

    public int Order { get; set; }

    public virtual bool IsDrawn => IsLive;

    /// <summary>Goes on moving by the real clock while time stands still, so that no frame of it may be shown twice.</summary>
    public virtual bool MovesWhilePaused => false;

    /// <summary>Draws the present state and changes nothing that the rules can see: a game may run without ever being drawn.</summary>
    public abstract void Paint(IPainter painter, in View view);
}
