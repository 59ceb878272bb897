namespace Cinderwake.Game;

/// <summary>A weapon rune as the catalogue lists it.</summary>
public sealed record RuneDefinition : GearDefinition
{
    public required Equipment.runeType Element { get; init; }

    /// <summary>The percent of rune power that each hit adds, at levels 0 to 3.</summary>
    public required IReadOnlyList<float> Power { get; init; }
}

/// <summary>One of the three skills of a rune or of the pistol.</summary>
public sealed record RuneSkill
{
    /// <summary>Names its effect and its texts, like <c>fire-sword-2</c>.</summary>
    public string Id { get; init; } = "";

    /// <summary>A factor on the hero's rune power.</summary>
    public required float Damage { get; init; }

    /// <summary>Seconds that the skill lasts; only shown, and only when above 0.</summary>
    public float Duration { get; init; }

    public required float StaminaCost { get; init; }

    public required float Cooldown { get; init; }

    public Phrase Name { get; init; } = null!;

    public Phrase About { get; init; } = null!;

    public Picture Icon { get; init; } = null!;
}
