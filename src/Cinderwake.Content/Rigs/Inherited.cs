namespace Cinderwake.Content;

/// <summary>An entry of a rig or of one that it is like.</summary>
/// <param name="Scale">Takes the entry's pixels to the size of the rig being read.</param>
internal readonly record struct Written(Entry Entry, float Scale);

/// <summary>One map as a line of rigs wrote it, the most distant ancestor first. A value of <c>none</c> drops all before it.</summary>
internal sealed class Inherited(IEnumerable<Written> writings)
{
    public Written[] Writings { get; } =
        [.. writings.Reverse().TakeWhile(written => written.Entry is not { IsText: true, Text: "none" }).Reverse()];

    public Written? Last => Writings.Length > 0 ? Writings[^1] : null;

    public Source Source => Writings[^1].Entry.Source;

    /// <summary>The keys that still have a value, in the order first written.</summary>
    public IEnumerable<string> Keys => Writings
        .SelectMany(written => written.Entry.Pairs.Select(pair => pair.Key))
        .Distinct()
        .Where(key => this[key].Last is not null);

    public Inherited this[string key] => new(Writings
        .Where(written => written.Entry.Find(key) is not null)
        .Select(written => written with { Entry = written.Entry[key] }));

    public Entry? Find(string key) => this[key].Last?.Entry;

    public Inherited Allow(params string[] keys) => Keys.FirstOrDefault(key => !keys.Contains(key)) is { } unknown
        ? throw this[unknown].Source.Mistake($"'{unknown}' is none of {string.Join(", ", keys)}")
        : this;

    public T Read<T>(Binder binder, string key, T fallback) => Find(key) is { } entry ? binder.Read<T>(entry) : fallback;

    /// <summary>A length in pixels, at the size of the rig being read.</summary>
    public float Length(Binder binder, string key, float fallback) =>
        this[key].Last is { } written ? binder.Read<float>(written.Entry) * written.Scale : fallback;

    public Vector2? Point(Binder binder, string key) =>
        this[key].Last is { } written ? binder.Read<Vector2>(written.Entry) * written.Scale : null;
}
