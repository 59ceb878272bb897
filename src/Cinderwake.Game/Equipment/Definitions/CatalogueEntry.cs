namespace Cinderwake.Game;

/// <summary>What the catalogue says of anything that the hero can own. Words and icon are found by the id.</summary>
public abstract record CatalogueEntry
{
    /// <summary>Unique in the catalogue, and the entry's key in the store.</summary>
    public string Id { get; init; } = "";

    public Phrase Name { get; init; } = null!;

    public Phrase About { get; init; } = null!;

    public Picture Icon { get; init; } = null!;

    /// <summary>The location, 1 to 10, that first gives it.</summary>
    public required int Location { get; init; }
}
