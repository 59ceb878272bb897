namespace Cinderwake.Game;

/// <summary>An amount of one material that a recipe or an upgrade takes.</summary>
public readonly record struct Need(ItemScript Material, int Amount)
{
    public static readonly Phrase Pieces = new(" шт. (", " psc. (", " PC. (");

    /// <summary>What stands between the amount needed and the amount held.</summary>
    public Phrase Unit { get; init; } = Pieces;

    public bool IsMet => Material.number >= Amount;

    /// <summary>The material's name, how much is needed and, in brackets, how much is held.</summary>
    public string Line(Store store) => $"{Material.Entry.Name.In(store)} {Amount}{Unit.In(store)}{Material.number})";

    public void Spend() => Material.number -= Amount;
}
