namespace Cinderwake.Game;

/// <summary>Lowers the hero's hurt area in a crouch, so that what flies over the drawn head misses.</summary>
public sealed class Ducking : Component
{
    public required HeroController hero;
    public required Collider area;
    public Box standing, crouching;

    protected override void OnStep() => area.Box = hero is { Crouching: true, OnGround: true, attack: false } ? crouching : standing;
}
