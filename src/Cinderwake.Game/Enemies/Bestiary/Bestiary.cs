namespace Cinderwake.Game;

/// <summary>What the hero knows of every enemy and boss in the game, in the order of the road.</summary>
public sealed class Bestiary(IReadOnlyList<EnemyKindEntry> kinds) : Component, ISaved
{
    public const int Capacity = 40;

    public IReadOnlyList<EnemyKindEntry> Kinds { get; } = kinds;

    /// <summary>The kinds and their trophies alike.</summary>
    public IEnumerable<EnemyBestiary> Entries => Kinds.SelectMany(kind => kind.Trophies.Prepend<EnemyBestiary>(kind));

    /// <summary>Writes the open entries to the store, without flushing it.</summary>
    public void enemySave()
    {
        foreach (var entry in Entries.Where(entry => entry.IsOpen)) Store.SetInt(entry.stateName, 1);
    }

    public void enemyLoad()
    {
        foreach (var entry in Entries) entry.loadBedstiary(Store);
    }

    void ISaved.Save() => enemySave();

    protected override void OnFirstFrame() => enemyLoad();
}
