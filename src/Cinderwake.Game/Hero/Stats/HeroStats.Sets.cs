namespace Cinderwake.Game;

// The two equipment sets.
public sealed partial class HeroStats
{
    /// <summary>Set 1 is the one being worn.</summary>
    public bool isEquip_1 = true;

    /// <summary>Set 1 is the one that the menu is changing.</summary>
    public bool equip_1_chose = true;

    public EquipmentSet Set1 { get; } = new(1);

    public EquipmentSet Set2 { get; } = new(2);

    public IReadOnlyList<EquipmentSet> Sets => field ??= [Set1, Set2];

    public EquipmentSet Worn => isEquip_1 ? Set1 : Set2;

    public EquipmentSet Edited => equip_1_chose ? Set1 : Set2;

    /// <summary>The weapon of the worn set.</summary>
    public Equipment? Weapon => Worn.Weapon;

    /// <summary>The rune of the worn set.</summary>
    public Equipment? Rune => Worn.Rune;

    /// <summary>Chooses the set that the menu changes: true for set 1.</summary>
    public void equipNumberChose(bool numb) => equip_1_chose = numb;

    // The items restore themselves after this, so each that enters the worn set is put on at once.
    private void WakeInventory()
    {
        canvas.equipmentScripts.Active = true;
        canvas.itemScripts.Active = true;
        if (Store.GetInt(Keys.IsEquip) == 1) canvas.switchEquip(first: false);
    }
}
