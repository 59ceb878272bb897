namespace Cinderwake.Game;

/// <summary>Makes the hero's areas follow the drawn crouch: what flies over his head misses, and his swings go low.</summary>
public sealed class Ducking : Component
{
    public required HeroController hero;

    /// <summary>The hurt area, with its two shapes.</summary>
    public required Collider area;

    public Box standing, crouching;

    /// <summary>Holds the weapons' areas.</summary>
    public required Node reach;

    /// <summary>Where they move in a crouch, which has no lunge to it.</summary>
    public Vector2 crouchedReach;

    protected override void OnStep()
    {
        var low = hero is { Crouching: true, OnGround: true };
        area.Box = low ? crouching : standing;
        reach.LocalPosition = low ? crouchedReach.WithZ() : Vector3.Zero;
    }
}
