/*
 * Turns named entries of the sounds files into compositions that a mixer can play. Read tells the
 * two kinds apart: a score is bound to a ScoreSheet and written out by ScoreReader, while a recipe
 * is merged with those it is like by ReadRecipe. Both rely on the binder, which calls back into
 * ReadNotation for the short forms of layers, sweeps, envelopes and number pairs. The entries are
 * loaded at the first use of their value and kept.
 */
namespace Cinderwake.Content;

/// <summary>Reads what stands behind the names of sounds: recipes, scores and the instruments that play them.</summary>
public sealed class SoundBook
{
    private readonly Lazy<Dictionary<string, Entry>> entries;
    private readonly Binder binder;

    public SoundBook(ContentFolder folder)
    {
        entries = new(() => folder.Named("sounds"));
        // The binder and the shelf lean on each other: ReadInstrument reads through the binder,
        // and the binder finds instruments by name on the shelf.
        binder = new Binder(ReadNotation);
        Instruments = folder.Shelve("instruments", "instrument", (_, entry) => ReadInstrument(entry));
    }

    public Shelf<Instrument> Instruments { get; }

    /// <summary>A mixer that renders these sounds as they are asked for, with the opening of every effect made beforehand.</summary>
    public Mixer CreateMixer()
    {
        var bank = new SoundBank(Read);
        bank.Prepare(Effects());
        return new Mixer(bank.Get);
    }

    /// <summary>
    /// An unknown clip name throws the dictionary's own exception, whereas a bad name behind 'like'
    /// is reported by FindRecipe with its source.
    /// </summary>
    public IComposition Read(SoundClip clip) => Read(entries.Value[clip.Name]);

    public IComposition Read(Entry entry) =>
        IsScore(entry) ? new ScoreReader(binder.Read<ScoreSheet>(entry)).Read() : ReadRecipe(entry, []);

    /// <summary>
    /// Only the entry's own keys count here; 'like' is not followed.
    /// </summary>
    private static bool IsScore(Entry entry) => entry.Find("tempo") is not null;

    // Those that many places share stand under sounds/, and come first.
    private IEnumerable<SoundClip> Effects() => entries.Value
        .Where(pair => !IsScore(pair.Value))
        .OrderByDescending(pair => pair.Value.Source.File.Contains("/sounds/"))
        .Select(pair => new SoundClip(pair.Key));

    private Instrument ReadInstrument(Entry entry) =>
        binder.Fill(new Instrument { Layers = [] }, entry) is { Layers.Count: > 0 } instrument
            ? instrument
            : throw entry.Source.Mistake("an instrument needs layers");

    /// <param name="heirs">The recipes that wait for this one through <c>like</c>.</param>
    private SoundRecipe ReadRecipe(Entry entry, Entry[] heirs)
    {
        if (heirs.Contains(entry)) throw entry.Source.Mistake("'like' leads in a circle");
        // The parent is built anew on each call, so setting values on it below cannot alter
        // another recipe.
        var recipe = entry.Find("like") is { } like ? ReadRecipe(FindRecipe(like), [.. heirs, entry]) : new SoundRecipe();
        foreach (var (key, value) in entry.Pairs)
        {
            // These four keys are worked out apart; any other key replaces what was inherited.
            if (key is not ("like" or "layers" or "pitch" or "length")) binder.Set(recipe, key, value);
        }

        var own = entry.Find("layers") is { } layers ? binder.Read<SoundLayer[]>(layers) : [];
        var pitch = Factor(entry.Find("pitch"));
        var length = Factor(entry.Find("length"));
        // Pitch and length act on inherited and own layers alike, on top of what the parent's
        // factors have already done. The loop is stretched too: an inherited loop of 2 with a
        // length of 1.5 becomes 3.
        recipe = recipe with
        {
            Layers = [.. recipe.Layers.Concat(own).Select(layer => layer.Tuned(pitch, pitch).Stretched(length))],
            Loop = recipe.Loop * length,
        };
        if (recipe.Layers.Count == 0) throw entry.Source.Mistake("a sound needs 'layers' or 'like'");
        // Tested on the merged recipe, so an inherited echo counts as well. At a feedback of 1 or
        // more the repeats would not die away.
        return recipe.Echo.Feedback < 1 ? recipe : throw entry.Source.Mistake("an echo's feedback must be below 1");
    }

    private Entry FindRecipe(Entry name) => entries.Value.TryGetValue(name.Text, out var entry) && !IsScore(entry)
        ? entry
        : throw name.Source.Mistake($"there is no effect '{name.Text}'");

    private float Factor(Entry? entry) => entry is null ? 1 : Positive(entry);

    private float Positive(Entry entry) =>
        binder.Read<float>(entry) is > 0 and var number ? number : throw entry.Source.Mistake("expected a number above 0");

    /// <summary>
    /// Null leaves the type to the binder's own way of reading.
    /// </summary>
    private object? ReadNotation(Type type, Entry entry)
    {
        if (type == typeof(Instrument)) return Instruments[entry];
        if (type == typeof(SoundLayer)) return ReadLayer(entry);
        if (type == typeof(Sweep)) return ReadSweep(entry);
        if (type == typeof(SoundEnvelope)) return ReadEnvelope(entry);
        if (type == typeof(Wobble)) return Pair(entry, (hz, depth) => new Wobble(hz, depth));
        if (type == typeof(PitchDrop)) return Pair(entry, (factor, seconds) => new PitchDrop(factor, seconds));
        if (type == typeof(Modulation)) return Pair(entry, (ratio, depth) => new Modulation(ratio, depth));
        // Voices are rounded up, so 2.5 gives 3 and any number that Pair accepts gives at least 1.
        if (type == typeof(Unison)) return Pair(entry, (voices, cents) => new Unison((int)MathF.Ceiling(voices), cents));
        if (type == typeof(Echo)) return Pair(entry, (seconds, feedback) => new Echo(seconds, feedback));
        if (type == typeof(Reverb)) return Pair(entry, (amount, seconds) => new Reverb(amount, seconds));
        return null;
    }

    /// <summary>
    /// Takes exactly two numbers, both above 0; a zero is refused, even for a depth.
    /// </summary>
    private T Pair<T>(Entry entry, Func<float, float, T> make) => entry.Items is [var first, var second]
        ? make(Positive(first), Positive(second))
        : throw entry.Source.Mistake("expected 2 numbers");

    /// <summary>
    /// A lone number becomes a sweep with a single point.
    /// </summary>
    private Sweep ReadSweep(Entry entry) =>
        new(entry is { IsList: true, Items.Count: > 0 } ? [.. entry.Items.Select(Positive)] : [Positive(entry)]);

    /// <summary>
    /// Two numbers mean no hold: [0.01, 0.3] becomes attack 0.01, hold 0, release 0.3. The release
    /// may be 0 only in the form with three, where the hold must be above 0.
    /// </summary>
    private SoundEnvelope ReadEnvelope(Entry entry) => binder.Read<float[]>(entry) switch
    {
        [>= 0 and var attack, > 0 and var release] => new(attack, 0, release),
        [>= 0 and var attack, > 0 and var hold, >= 0 and var release] => new(attack, hold, release),
        _ => throw entry.Source.Mistake("expected [attack, release] or [attack, hold, release]"),
    };

    private SoundLayer ReadLayer(Entry entry)
    {
        var layer = binder.Fill(new SoundLayer { Wave = binder.Read<SoundWave>(entry["wave"]), Env = ReadEnvelope(entry["env"]) }, entry);
        // The first case that matches wins, so one mistake is reported at a time. Noise and rumble
        // are the waves that may go without 'hz'.
        var mistake = layer switch
        {
            { Wave: not (SoundWave.Noise or SoundWave.Rumble) } when entry.Find("hz") is null => "'hz' is missing",
            { At: < 0 } or { Gap: < 0 } => "'at' and 'gap' cannot be negative",
            { Q: <= 0 } or { Throat: <= 0 } or { Strikes: <= 0 } => "'q', 'throat' and 'repeat' must be above 0",
            _ when layer.Vowel.AsSpan().ContainsAnyExcept("aeiou") => "the vowels are a, e, i, o and u",
            _ => null,
        };
        return mistake is null ? layer : throw entry.Source.Mistake(mistake);
    }
}
