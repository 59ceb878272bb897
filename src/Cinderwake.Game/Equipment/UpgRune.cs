namespace Cinderwake.Game;

/// <summary>Raises one rune's level for rune shards and powder.</summary>
public sealed class UpgRune(runeScript rune, ItemScript shards, ItemScript powder, updEquip canv) : MenuEntry
{
    public const string ShardId = "rune-shard";
    public const string PowderId = "rune-powder";

    /// <summary>What it takes to leave levels 0, 1 and 2.</summary>
    public static readonly IReadOnlyList<(int Shards, int Powder)> Costs = [(1, 2), (2, 4), (3, 6)];

    public runeScript Rune { get; } = rune;

    public override CatalogueEntry Entry => Rune.Definition;

    public override bool IsUnlocked => Rune.EQP.isOpen;

    /// <summary>What the next level takes; nothing at the top.</summary>
    public IReadOnlyList<Need> Needs => Rune.runeLevel < runeScript.TopLevel
        ? [new(shards, Costs[Rune.runeLevel].Shards), new(powder, Costs[Rune.runeLevel].Powder)]
        : [];

    public bool CanUpgrade => IsUnlocked && Rune.runeLevel < runeScript.TopLevel && Needs.All(need => need.IsMet);

    public void Upgrade()
    {
        if (!CanUpgrade) return;
        foreach (var need in Needs) need.Spend();
        Rune.runeLevel++;
        Rune.buttons();
        canv.UpgRunesUpd();
    }
}
