namespace Cinderwake.Game;

/// <summary>An amount of one material that a recipe or an upgrade takes.</summary>
public readonly record struct Need(ItemScript Material, int Amount)
{
    private static readonly Phrase Piece = new("шт.", "pc.", "un."), Pieces = Piece with { En = "pcs." };

    public bool IsMet => Material.number >= Amount;

    /// <summary>The material's name, how much is needed and, in brackets, how much is held.</summary>
    public string Line(Store store) =>
        $"{Material.Entry.Name.In(store)} {Amount} {(Amount == 1 ? Piece : Pieces).In(store)} ({Material.number})";

    public void Spend() => Material.number -= Amount;
}
