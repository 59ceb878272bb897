using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Cinderwake.Content;

/// <summary>A piece of a YAML file that remembers where it stands: a text, a list or a map.</summary>
public sealed class Entry
{
    private readonly string? text;
    private readonly Entry[]? items;
    private readonly KeyValuePair<string, Entry>[]? pairs;

    private Entry(string file, YamlNode node, long line)
    {
        Source = new Source(file, (int)line);
        text = (node as YamlScalarNode)?.Value;
        items = (node as YamlSequenceNode)?.Select(item => new Entry(file, item, item.Start.Line)).ToArray();
        pairs = (node as YamlMappingNode)?
            .Select(pair => KeyValuePair.Create(pair.Key.ToString(), new Entry(file, pair.Value, pair.Key.Start.Line)))
            .ToArray();
    }

    private Entry(Source source, KeyValuePair<string, Entry>[] pairs) => (Source, this.pairs) = (source, pairs);

    public Source Source { get; }

    public bool IsText => text is not null;

    public bool IsList => items is not null;

    public bool IsMap => pairs is not null;

    public string Text => text ?? throw Source.Mistake("expected a single value");

    public IReadOnlyList<Entry> Items => items ?? throw Source.Mistake("expected a list");

    /// <summary>The items of a list, or this entry alone.</summary>
    public IReadOnlyList<Entry> OneOrMany => items ?? [this];

    /// <summary>The map's keys and values in the order written. A key with nothing after it is an empty map.</summary>
    public IReadOnlyList<KeyValuePair<string, Entry>> Pairs =>
        pairs ?? (text == "" ? [] : throw Source.Mistake("expected keys with values"));

    public Entry this[string key] => Find(key) ?? throw Source.Mistake($"'{key}' is missing");

    public static Entry Parse(string file, string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        try
        {
            var stream = new YamlStream();
            stream.Load(parser);
            return new Entry(file, stream.Documents.Count > 0 ? stream.Documents[0].RootNode : new YamlMappingNode(), 1);
        }
        catch (YamlException error)
        {
            throw new Source(file, (int)error.Start.Line).Mistake(error.Message);
        }
        catch (InvalidOperationException)
        {
            // An unclosed bracket gets past the scanner and surfaces without a position: the last thing read is the nearest.
            throw new Source(file, (int)(parser.Current?.Start.Line ?? 1)).Mistake("a bracket is not closed");
        }
    }

    /// <summary>A single value that stands where this entry does.</summary>
    public Entry WithText(string value) => new(Source.File, new YamlScalarNode(value), Source.Line);

    /// <summary>The same map with only some of its keys.</summary>
    public Entry Only(Func<string, bool> wanted) => new(Source, [.. Pairs.Where(pair => wanted(pair.Key))]);

    /// <summary>A map with this entry as its one value: the long form of a shorthand.</summary>
    public Entry Under(string key) => new(Source, [KeyValuePair.Create(key, this)]);

    public Entry? Find(string key) => Pairs.FirstOrDefault(pair => pair.Key == key).Value;
}
