namespace Cinderwake.Game;

/// <summary>A line of the bestiary. It stays a blank until it is opened, and is kept from the next save on.</summary>
/// <param name="stateName">Its store key.</param>
public abstract class EnemyBestiary(string stateName, Phrase text)
{
    public string stateName { get; } = stateName;

    public Phrase Text { get; } = text;

    /// <summary>Its text, in the language that it was opened in; none while it is closed.</summary>
    public string? Shown { get; private set; }

    public bool IsOpen => Shown is not null;

    public void Open(Language language) => Shown = Text.In(language);

    /// <summary>Opens the line if a save has stored it.</summary>
    public void loadBedstiary(Store store)
    {
        if (store.Has(stateName)) Shown = Text.In(store);
    }
}

/// <summary>The bestiary's line for one of an enemy's trophies, opened when it first drops.</summary>
public sealed class TrophyEntry(string stateName, Belonging item) : EnemyBestiary(stateName, item.Entry.Name)
{
    public Belonging Item { get; } = item;
}

/// <summary>The bestiary's page for an enemy or a boss, opened when it first dies.</summary>
public sealed class EnemyKindEntry(string stateName, Phrase name) : EnemyBestiary(stateName, name)
{
    public required string Id { get; init; }

    public required Phrase Lore { get; init; }

    public required bool IsBoss { get; init; }

    public required IReadOnlyList<TrophyEntry> Trophies { get; init; }

    /// <summary>The creature itself, from which the page takes its portrait and its numbers.</summary>
    public required Template Creature { get; init; }
}
