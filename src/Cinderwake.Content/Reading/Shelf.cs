using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Cinderwake.Content;

/// <summary>Things of one kind by name, each read when it is first asked for.</summary>
/// <param name="noun">What a mistake calls one of them.</param>
public sealed class Shelf<T>(string noun, Func<IEnumerable<string>> names, Func<string, T?> read) where T : class
{
    private readonly ConcurrentDictionary<string, T?> known = new();

    public IEnumerable<string> Names => names();

    /// <summary>Reads every one, and so stops at the first with a mistake.</summary>
    public IEnumerable<T> All => Names.Select(name => this[name]);

    /// <summary>For names written in code: a mistake points at the caller's own line.</summary>
    public T this[string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0] =>
        Get(name, new Source(Path.GetFileName(file), line));

    public T this[Entry name] => Get(name.Text, name.Source);

    public T? Find(string name) => known.GetOrAdd(name, read);

    public T Get(string name, Source askedAt) => Find(name) ?? throw askedAt.Mistake($"there is no {noun} '{name}'");
}
