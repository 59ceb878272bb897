namespace Cinderwake.Game;

/// <summary>Refreshes the hero menu's lists, a whole list at a time.</summary>
public sealed class updEquip(Inventory inventory) : Component
{
    public void updateEquipment() => Refresh([.. inventory.Equip, .. inventory.Items]);

    public void UpgRunesUpd() => Refresh(inventory.UpgRunes);

    public void UpdCreateRunes() => Refresh(inventory.CreateRunes);

    private static void Refresh(IEnumerable<MenuEntry> entries)
    {
        foreach (var entry in entries) entry.upd();
    }
}
