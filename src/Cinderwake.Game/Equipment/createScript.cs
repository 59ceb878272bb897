namespace Cinderwake.Game;

/// <summary>One recipe: it turns materials into a consumable.</summary>
public sealed class createScript(ItemScript product, IReadOnlyList<Need> needs, bool weak, HeroStats HS, updEquip canv) : MenuEntry
{
    /// <summary>What it makes.</summary>
    public ItemScript runeObj { get; } = product;

    public IReadOnlyList<Need> Needs { get; } = needs;

    /// <summary>Known from the start; the others wait until the hero has learned strong runes.</summary>
    public bool weakRune { get; } = weak;

    public override CatalogueEntry Entry => runeObj.Entry;

    public override bool IsUnlocked => weakRune || HS.strongRunes;

    public bool CanCreate => IsUnlocked && !runeObj.IsFull && Needs.All(need => need.IsMet);

    public void Create()
    {
        if (!CanCreate) return;
        foreach (var need in Needs) need.Spend();
        runeObj.Add(1);
        canv.UpdCreateRunes();
    }
}
