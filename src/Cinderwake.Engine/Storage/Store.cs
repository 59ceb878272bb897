namespace Cinderwake.Engine;

/// <summary>Integers and floats by key. They live in memory until <see cref="Flush"/>; an absent key reads 0.</summary>
public sealed class Store
{
    // A double holds every int and every float exactly.
    private readonly Dictionary<string, double> values;
    private readonly SaveFolder? folder;

    /// <summary>Without a folder the store lives in memory alone.</summary>
    public Store(SaveFolder? folder = null)
    {
        this.folder = folder;
        values = folder?.Load(Notices) ?? [];
    }

    /// <summary>What the player has yet to be told.</summary>
    public Queue<StoreNotice> Notices { get; } = new();

    public IReadOnlyDictionary<string, double> Values => values;

    /// <summary>How many times the store has been flushed.</summary>
    public int Flushes { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => (int)values.GetValueOrDefault(key);

    public float GetFloat(string key) => (float)values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    public void Flush()
    {
        Flushes++;
        if (folder?.TryWrite(values) == false) Notices.Enqueue(StoreNotice.WriteFailed);
    }
}
