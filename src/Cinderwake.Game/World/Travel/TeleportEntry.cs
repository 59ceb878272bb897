namespace Cinderwake.Game;

/// <summary>One destination of the teleport menu, locked until a save has stored the room that holds its waystone.</summary>
public sealed class TeleportEntry : Component
{
    /// <summary>The key of that room's map cell.</summary>
    public required string nameTeleportMap;

    public required Button buttonInTeleportMenu;

    /// <summary>The picture and the name, which cover the lock.</summary>
    public required Node imageInTeleportMenu;

    public void OpenTeleport()
    {
        if (Store.Has(nameTeleportMap)) JustOpenTeleport();
    }

    public void JustOpenTeleport()
    {
        buttonInTeleportMenu.Interactable = true;
        imageInTeleportMenu.Active = true;
    }

    protected override void OnCreate() => OpenTeleport();
}
