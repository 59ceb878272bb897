namespace Cinderwake.Game;

/// <summary>A consumable, a material or a story item as the catalogue lists it.</summary>
public sealed record ItemDefinition : CatalogueEntry
{
    /// <summary>What using it does. Materials and story items cannot be used.</summary>
    public ItemScript.ItemType Use { get; init; } = ItemScript.ItemType.Unused;

    /// <summary>How many of a consumable the hero can carry.</summary>
    public int Max { get; init; }

    /// <summary>Health healed, the factor on stamina's return, or the damage or armour added.</summary>
    public float Amount { get; init; }

    /// <summary>The rune power that a damage rune adds as well.</summary>
    public float Runes { get; init; }

    public float Seconds { get; init; }

    /// <summary>Belongs to one telling of the story: it does not pass into a new game plus.</summary>
    public bool Story { get; init; }

    public bool IsConsumable => Use != ItemScript.ItemType.Unused;
}

/// <summary>How one consumable is crafted.</summary>
/// <param name="Needs">Three materials for a weak rune, four for a strong one.</param>
public sealed record RecipeDefinition(ItemDefinition Product, IReadOnlyList<(ItemDefinition Material, int Amount)> Needs)
{
    public bool IsStrong => Needs.Count > 3;
}
