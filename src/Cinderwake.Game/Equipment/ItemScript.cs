namespace Cinderwake.Game;

/// <summary>The hero's stock of one consumable or material.</summary>
public sealed class ItemScript(ItemDefinition definition) : Belonging
{
    public enum ItemType { healRune, staminaRune, dmgRune, armorRune, antiPoison, antiBurning, Unused }

    /// <summary>How many the hero holds.</summary>
    public int number;

    public override CatalogueEntry Entry => definition;
}
