namespace Cinderwake.Game;

/// <summary>Raises one rune's level for rune shards and powder.</summary>
public sealed class UpgRune(runeScript rune, ItemScript runeShardObj, ItemScript powderObj, updEquip canv) : MenuEntry
{
    public const string ShardId = "rune-shard";
    public const string PowderId = "rune-powder";

    /// <summary>What it takes to leave levels 0, 1 and 2.</summary>
    public static readonly IReadOnlyList<(int Shards, int Powder)> Costs = [(1, 2), (2, 4), (3, 6)];

    public runeScript runeObj { get; } = rune;

    public override CatalogueEntry Entry => runeObj.Definition;

    public override bool IsUnlocked => runeObj.EQP.isOpen;

    /// <summary>What the next level takes; nothing at the top.</summary>
    public IReadOnlyList<Need> Needs => runeObj.runeLevel < runeScript.TopLevel
        ? [new(runeShardObj, NextCost.Shards), new(powderObj, NextCost.Powder)]
        : [];

    public bool CanUpgrade => IsUnlocked && runeObj.runeLevel < runeScript.TopLevel && Needs.All(need => need.IsMet);

    private (int Shards, int Powder) NextCost => Costs[runeObj.runeLevel];

    public void Upgrade()
    {
        if (!CanUpgrade) return;
        foreach (var need in Needs) need.Spend();
        runeObj.runeLevel++;
        runeObj.buttons();
        canv.UpgRunesUpd();
    }
}
