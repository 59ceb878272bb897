using System.Collections.Concurrent;

namespace Cinderwake.Content;

/// <summary>Everything under <c>content/</c> as read-only definitions. One library can serve many running games at once.</summary>
public sealed class ContentLibrary
{
    private readonly ConcurrentDictionary<(string Path, Type Type), object> tables = new();
    private readonly Lazy<Catalogue> catalogue;

    public ContentLibrary(ContentFolder folder)
    {
        Folder = folder;
        Binder = new Binder(ReadNamed);
        Art = new ArtFiles(folder);
        Pictures = new Shelf<Picture>("picture", () => Art.PictureNames, Art.Find);
        Sounds = folder.Shelve("sounds", "sound", (name, _) => new SoundClip(name));
        Texts = folder.Shelve("texts", "text", (_, entry) => ReadPhrase(entry));
        TemplateEntries = folder.Shelve("templates", "template", (_, entry) => entry);
        RigEntries = folder.Shelve("rigs", "rig", (_, entry) => entry);
        Rigs = folder.Shelve("rigs", "rig", (name, entry) => RigReader.Read(name, entry, this));
        Blueprints = folder.Shelve("templates", "template", (name, entry) => Blueprint.Read(name, entry, this));
        catalogue = new Lazy<Catalogue>(() => new Catalogue(this));
        Locations = LocationPlan.Shelve(this);
    }

    public ContentFolder Folder { get; }

    /// <summary>Reads entries into typed objects, and knows pictures, sounds and texts by their names.</summary>
    public Binder Binder { get; }

    public ArtFiles Art { get; }

    /// <summary>Measures texts exactly as the window draws them, without a display.</summary>
    public Fonts Fonts { get; } = new();

    public Shelf<Picture> Pictures { get; }

    public Shelf<SoundClip> Sounds { get; }

    public Shelf<Phrase> Texts { get; }

    public Shelf<Rig> Rigs { get; }

    public Shelf<Blueprint> Blueprints { get; }

    public Catalogue Catalogue => catalogue.Value;
    public Shelf<LocationPlan> Locations { get; }

    internal Shelf<Entry> RigEntries { get; }

    internal Shelf<Entry> TemplateEntries { get; }

    /// <summary>A whole file as one object, read once.</summary>
    public T Read<T>(string path) where T : notnull =>
        (T)tables.GetOrAdd((path, typeof(T)), key => Binder.Read<T>(Folder.Yaml(key.Path)));

    private object? ReadNamed(Type type, Entry entry)
    {
        if (type == typeof(Picture)) return Pictures[entry];
        if (type == typeof(Rig)) return Rigs[entry];
        if (type == typeof(SoundClip)) return Sounds[entry];
        if (type == typeof(Phrase)) return entry.IsText ? Texts[entry] : ReadPhrase(entry);
        return null;
    }

    private Phrase ReadPhrase(Entry entry)
    {
        // An unquoted comma inside braces cuts a text short and leaves the rest as a key.
        foreach (var (key, value) in entry.Pairs)
        {
            if (key is not ("ru" or "en" or "pt"))
                throw value.Source.Mistake($"'{key}' is not ru, en or pt; a text with a comma needs quotes");
            if (value.Text.Length == 0) throw value.Source.Mistake($"the text for '{key}' is empty");
            foreach (var letter in value.Text)
            {
                if (letter != '\n' && !Fonts.Regular.Has(letter)) throw value.Source.Mistake($"the font has no '{letter}'");
            }
        }

        return new Phrase(entry["ru"].Text, entry["en"].Text, entry["pt"].Text);
    }
}
