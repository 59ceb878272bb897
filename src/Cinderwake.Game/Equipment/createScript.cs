namespace Cinderwake.Game;

/// <summary>One recipe: it turns materials into a consumable.</summary>
public sealed class createScript(ItemScript product, IReadOnlyList<Need> needs, bool weak, HeroStats HS, updEquip canv) : MenuEntry
{
    public ItemScript Product { get; } = product;

    public IReadOnlyList<Need> Needs { get; } = needs;

    /// <summary>Known from the start; the others wait until the hero has learned strong runes.</summary>
    public bool weakRune { get; } = weak;

    public override CatalogueEntry Entry => Product.Entry;

    public override bool IsUnlocked => weakRune || HS.strongRunes;

    public bool CanCreate => IsUnlocked && !Product.IsFull && Needs.All(need => need.IsMet);

    public void Create()
    {
        if (!CanCreate) return;
        foreach (var need in Needs) need.Spend();
        Product.Add(1);
        canv.UpdCreateRunes();
    }
}
