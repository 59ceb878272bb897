namespace Cinderwake.Game;

/// <summary>The places of an equipment set, numbered as the store numbers them.</summary>
public enum Slot
{
    Weapon = 1,
    Rune,
    Helmet,
    Armor,
    Boots,
}

/// <summary>One of the hero's two outfits: at most one item to a slot.</summary>
/// <param name="number">1 or 2.</param>
public sealed class EquipmentSet(int number)
{
    /// <summary>In the order in which a set is put on and taken off.</summary>
    public static readonly IReadOnlyList<Slot> Slots = Enum.GetValues<Slot>();

    private readonly Equipment?[] items = new Equipment?[Slots.Count];

    public int Number { get; } = number;

    public Equipment? Weapon => this[Slot.Weapon];

    public Equipment? Rune => this[Slot.Rune];

    /// <summary>The rune, if it is of the weapon's kind: only then does it act.</summary>
    public Equipment? PairedRune => Rune is { } rune && rune.Pairs(Weapon) ? rune : null;

    /// <summary>What the set holds, in the order of its slots.</summary>
    public IEnumerable<Equipment> Items => items.OfType<Equipment>();

    public Equipment? this[Slot slot]
    {
        get => items[slot - Slot.Weapon];
        internal set => items[slot - Slot.Weapon] = value;
    }
}
