namespace Cinderwake.Game;

/// <summary>Lets a clip fire an enemy's missile from wherever its object has come to aim.</summary>
public sealed class euler : Component
{
    public required HeroController hero;
    public required Template missile;
    public required Node spawn;

    [ClipEvent]
    public void MISSILE() => Service<RoomObjects>().Spawn(missile, spawn.Position, spawn.Rotation);
}
