namespace Cinderwake.Game;

/// <summary>A weapon, a helmet, a suit of armour or a pair of boots as the catalogue lists it.</summary>
public record GearDefinition : CatalogueEntry
{
    public Equipment.weapType Kind { get; init; }

    /// <summary>What the store remembers it by within its slot: 1 or more.</summary>
    public required int Number { get; init; }

    /// <summary>The level from which the hero may wear it.</summary>
    public int Level { get; init; }

    public float Health { get; init; }

    public float Stamina { get; init; }

    public float Damage { get; init; }

    public float Runes { get; init; }

    public float PhysArmor { get; init; }

    public float MagArmor { get; init; }

    /// <summary>A swing lasts 2 / speed seconds.</summary>
    public float Speed { get; init; }

    /// <summary>Seconds from the start of one swing to the start of the next.</summary>
    public float Cooldown { get; init; }

    /// <summary>Stamina for one swing.</summary>
    public float Cost { get; init; }

    public Perk Perk { get; init; } = new();

    /// <summary>What slots 1 to 3 cast, for a rune and for the pistol.</summary>
    public IReadOnlyList<RuneSkill> Skills { get; init; } = [];

    public Slot Slot => Kind switch
    {
        >= Equipment.weapType.SwordRune and <= Equipment.weapType.SpearRune => Slot.Rune,
        Equipment.weapType.helmet => Slot.Helmet,
        Equipment.weapType.armor => Slot.Armor,
        Equipment.weapType.boots => Slot.Boots,
        _ => Slot.Weapon,
    };
}

/// <summary>A melee weapon's trick: swords hit critically, hammers stun, daggers draw blood and spears break armour.</summary>
public sealed record Perk
{
    /// <summary>In percent.</summary>
    public int Chance { get; init; }

    /// <summary>In percent: of a plain hit for a critical one and for each tick of bleeding, or added to all damage by a break.</summary>
    public float Damage { get; init; }

    public float Seconds { get; init; }
}
