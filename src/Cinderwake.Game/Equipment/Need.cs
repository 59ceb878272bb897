namespace Cinderwake.Game;

/// <summary>An amount of one material that a recipe or an upgrade takes.</summary>
public readonly record struct Need(ItemScript Material, int Amount)
{
    private static readonly Phrase Unit = new(" шт. (", " psc. (", " PC. (");
    private static readonly Phrase PowderUnit = Unit with { En = " pcs. (" };

    public bool IsMet => Material.number >= Amount;

    /// <summary>The material's name, how much is needed and, in brackets, how much is held.</summary>
    public string Line(Store store)
    {
        var unit = Material.Entry.Id == UpgRune.PowderId ? PowderUnit : Unit;
        return $"{Material.Entry.Name.In(store)} {Amount}{unit.In(store)}{Material.number})";
    }

    public void Spend() => Material.number -= Amount;
}
