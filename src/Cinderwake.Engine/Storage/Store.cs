namespace Cinderwake.Engine;

/// <summary>
/// Integers and floats by key. They live in memory until <see cref="Flush"/>, which writes them to the folder in the background,
/// one write after another; an absent key reads 0.
/// </summary>
public sealed class Store
{
    /// <summary>Ticks that a write is given before the tick waits for it: so it is heard of after the same ticks, whatever the disk.</summary>
    private const int Grace = 6;

    // A double holds every int and every float exactly.
    private readonly Dictionary<string, double> values;

    /// <summary>Keys that hold only while the game runs: never written, so that a new start finds none.</summary>
    private readonly HashSet<string> marks = [];
    private readonly SaveFolder? folder;

    private readonly Queue<(Task<bool> Write, Action? Then, long Due)> writes = new();
    private long ticks;

    /// <summary>Without a folder the store lives in memory alone.</summary>
    public Store(SaveFolder? folder = null)
    {
        this.folder = folder;
        values = folder?.Load(Notices) ?? [];
    }

    /// <summary>What the player has yet to be told. A write that failed is told of a few ticks after it.</summary>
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

    public void DeleteAll()
    {
        values.Clear();
        marks.Clear();
    }

    /// <summary>Keeps a key until the game closes, or until it is unmarked, without writing it.</summary>
    public void Mark(string key) => marks.Add(key);

    public bool IsMarked(string key) => marks.Contains(key);

    public void Unmark(string key) => marks.Remove(key);

    /// <summary>Starts to write what the store holds now, after any write still under way.</summary>
    /// <param name="written">Runs a few ticks later if the write has succeeded.</param>
    public void Flush(Action? written = null)
    {
        Flushes++;
        if (folder is null)
        {
            written?.Invoke();
            return;
        }

        writes.Enqueue((folder.Write(new Dictionary<string, double>(values)), written, ticks + Grace));
    }

    /// <summary>
    /// Tells of each write that is due: a failure among the notices, a success to whoever waits for it. Call once a tick. A write
    /// still under way when it falls due is waited for, which it seldom is; the game replays alike on any disk.
    /// </summary>
    public void ReportWrites()
    {
        ticks++;
        while (writes.TryPeek(out var write) && write.Due <= ticks) Report(writes.Dequeue());
    }

    /// <summary>Waits until every write has ended, as before the game closes, and tells of them.</summary>
    public void Settle()
    {
        while (writes.TryDequeue(out var write)) Report(write);
    }

    private void Report((Task<bool> Write, Action? Then, long Due) write)
    {
        if (!write.Write.Result) Notices.Enqueue(StoreNotice.WriteFailed);
        else write.Then?.Invoke();
    }
}
