namespace Cinderwake.Game;

/// <summary>A waystone, from which the hero travels to any other that has been found.</summary>
public sealed class TeleportScript : Departure
{
    /// <summary>The point number of every location's waystone.</summary>
    public const int ArrivalPoint = 10;

    public Node teleportMenu = null!;

    public void teleport(int scene)
    {
        savePoint.save(withConfirm: true);
        teleportMenu.Active = false;
        hero.TPsound();
        Leave(scene, ArrivalPoint);
    }
}
