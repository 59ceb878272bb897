using System.Collections.Concurrent;

namespace Cinderwake.Content;

/// <summary>The files under <c>content/</c>. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<string, Entry> parsed = new();
    private readonly string[] files = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal)];

    public string Root { get; } = root;

    /// <summary>The nearest content folder at or above the program: beside it when published, the repository's own otherwise.</summary>
    public static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "texts"))) return new ContentFolder(candidate);
        }

        throw new Source("content").Mistake($"no content folder at or above {AppContext.BaseDirectory}");
    }

    /// <summary>The files whose path begins and ends so, in a fixed order.</summary>
    public IEnumerable<string> Files(string start, string ending) => files.Where(file =>
        file.StartsWith(start, StringComparison.Ordinal) && file.EndsWith(ending, StringComparison.Ordinal));

    /// <summary>The files of one kind wherever they lie: <c>kind/*.yaml</c>, <c>kind.yaml</c> and <c>*.kind.yaml</c>.</summary>
    public IEnumerable<string> FilesOfKind(string kind) => Files("", ".yaml").Where(file =>
        file.StartsWith(kind + "/", StringComparison.Ordinal)
        || file.EndsWith($"/{kind}.yaml", StringComparison.Ordinal)
        || file.EndsWith($".{kind}.yaml", StringComparison.Ordinal));

    /// <summary>The top-level entries of all files of one kind, by their names, which must be unique.</summary>
    public Dictionary<string, Entry> Named(string kind)
    {
        var named = new Dictionary<string, Entry>();
        foreach (var (name, entry) in FilesOfKind(kind).SelectMany(file => Yaml(file).Pairs))
        {
            if (!named.TryAdd(name, entry)) throw entry.Source.Mistake($"'{name}' already stands at {named[name].Source}");
        }

        return named;
    }

    /// <summary>The same entries, each to be read when it is first asked for.</summary>
    /// <param name="noun">What a mistake calls one of them.</param>
    public Shelf<T> Shelve<T>(string kind, string noun, Func<string, Entry, T> read) where T : class
    {
        var entries = new Lazy<Dictionary<string, Entry>>(() => Named(kind));
        return new Shelf<T>(noun, () => entries.Value.Keys, Find);

        T? Find(string name) => entries.Value.TryGetValue(name, out var entry) ? read(name, entry) : null;
    }

    public bool Has(string path) => Array.BinarySearch(files, path, StringComparer.Ordinal) >= 0;

    /// <summary>The start of a file, for reporting a mistake that has no better line.</summary>
    public static Source SourceOf(string path, int line = 1) => new("content/" + path, line);

    public string Text(string path) =>
        Has(path) ? File.ReadAllText(Path.Combine(Root, path)) : throw SourceOf(path).Mistake("no such file");

    public Entry Yaml(string path) => parsed.GetOrAdd(path, file => Entry.Parse(SourceOf(file).File, Text(file)));
}
