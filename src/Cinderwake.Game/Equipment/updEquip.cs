namespace Cinderwake.Game;

/// <summary>Refreshes the hero menu's lists, a whole list at a time.</summary>
public sealed class updEquip : Component
{
    public List<Equipment> Equip { get; } = [];

    public List<ItemScript> Items { get; } = [];

    public List<UpgRune> UpgRunes { get; } = [];

    public void UpgRunesUpd() => UpgRunes.ForEach(upgrade => upgrade.upd());
}
