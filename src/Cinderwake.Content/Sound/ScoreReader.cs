/*
 * Turns a score sheet into a flat list of timed notes. Read walks the sheet's order, and
 * AddSection gathers the lines of each section, expands its chords to one per step and lays every
 * part's pattern over them. PitchesOf then resolves each word against the chord that sounds at its
 * step. The notes and sectionStart, the count of steps in finished sections, build up across
 * calls, so sections must be added in playing order and a reader serves for one Read.
 */
namespace Cinderwake.Content;

/// <summary>Writes a sheet's sections out as notes, each a little uneven in time and force as a player's would be.</summary>
internal sealed class ScoreReader(ScoreSheet sheet)
{
    private const float TimingSlack = 0.008f;
    private const float ForceSlack = 0.08f;
    private const float ChordSpread = 0.6f;
    private const int UsualLowestKey = 48;

    private readonly Binder numbers = new((_, _) => null);
    private readonly List<MusicNote> notes = [];
    private readonly Dice dice = new(0);
    private int sectionStart;

    /// <summary>
    /// With a tempo of 120 and a beat of 2, a step lasts 60 / 240 = 0.25 seconds.
    /// </summary>
    private float StepSeconds => 60 / (sheet.Tempo * sheet.Beat);

    public MusicScore Read()
    {
        // Checked first, because StepSeconds divides by tempo and beat, and AddPattern takes
        // remainders by bar.
        if (sheet is not { Tempo: > 0, Beat: > 0, Bar: > 0, Hall: > 0 })
            throw sheet.Source.Mistake("'tempo', 'beat', 'bar' and 'hall' must be above 0");
        foreach (var name in sheet.Order) AddSection(name);
        if (notes.Count == 0) throw sheet.Source.Mistake("the theme has no notes");
        return new MusicScore(notes, sectionStart * StepSeconds, sheet.Level, sheet.Hall);
    }

    private void AddSection(Entry name)
    {
        // LinesOf returns a fresh dictionary, so the removals below leave the sheet intact.
        // Whatever remains after them is taken for the name of a part.
        var lines = LinesOf(name, []);
        var force = lines.Remove("force", out var written) ? numbers.Read<float>(written) : 1;
        var shift = lines.Remove("shift", out written) ? numbers.Read<int>(written) : 0;
        if (!lines.Remove("chords", out var chords)) throw name.Source.Mistake($"section '{name.Text}' has no chords");

        var section = new Section([.. ChordSteps(chords, shift)], force, shift);
        foreach (var (partName, pattern) in lines)
        {
            if (!sheet.Parts.TryGetValue(partName, out var part)) throw pattern.Source.Mistake($"there is no part '{partName}'");
            AddPattern(section, part, pattern);
        }

        // Moved on only after every part is written, since the parts of a section all start
        // together.
        sectionStart += section.Chords.Length;
    }

    private Dictionary<string, Entry> LinesOf(Entry name, string[] heirs)
    {
        if (heirs.Contains(name.Text)) throw name.Source.Mistake("'like' leads in a circle");
        if (!sheet.Sections.TryGetValue(name.Text, out var section)) throw name.Source.Mistake($"there is no section '{name.Text}'");
        // Inherited lines go in first and the section's own overwrite them key by key, so a
        // section that is like another need only write what differs.
        var lines = section.Find("like") is { } like ? LinesOf(like, [.. heirs, name.Text]) : [];
        foreach (var (key, value) in section.Pairs.Where(pair => pair.Key != "like")) lines[key] = value;
        return lines;
    }

    /// <summary>
    /// A chord without a step count fills a bar: with 8 steps to the bar, "Dm:4 Gm" gives four
    /// steps of Dm and eight of Gm.
    /// </summary>
    private IEnumerable<Chord> ChordSteps(Entry chords, int shift) =>
        from word in ScoreWord.Split(chords, sheet.Bar, sheet.Phrases)
        where !word.IsBarLine
        let chord = Chord.Parse(word.Text) ?? throw word.Source.Mistake($"'{word.Text}' is no chord")
        from step in Enumerable.Repeat(chord.Shifted(shift + word.Shift), word.Steps ?? sheet.Bar)
        select step;

    /// <summary>Repeats the pattern until the section is full.</summary>
    private void AddPattern(Section section, ScorePart part, Entry pattern)
    {
        var words = ScoreWord.Split(pattern, 1, sheet.Phrases);
        var step = 0;
        // The loop ends because Split refuses a pattern of bar lines alone and every other word
        // takes at least one step.
        while (step < section.Chords.Length)
        {
            foreach (var word in words)
            {
                // In bars of 8, a bar line met at step 12 is reported as 4 steps into bar 2.
                if (word.IsBarLine && step % sheet.Bar != 0)
                    throw word.Source.Mistake($"a bar line stands {step % sheet.Bar} steps into bar {(step / sheet.Bar) + 1}");
                if (!word.IsBarLine) step += AddWord(section, part, word, step);
            }
        }
    }

    /// <returns>The steps that the word takes.</returns>
    private int AddWord(Section section, ScorePart part, ScoreWord word, int step)
    {
        // A word held until the chord changes counts as one step here, which also keeps the chord
        // lookup below within the array.
        if (step + (word.Steps ?? 1) > section.Chords.Length)
            throw word.Source.Mistake($"the pattern does not fit evenly into the section's {section.Chords.Length} steps");
        var steps = word.Steps ?? section.StepsToNextChord(step);
        var pitches = PitchesOf(word, section.Chords[step], part, section.Shift);
        for (var i = 0; i < pitches.Length; i++)
        {
            // Spreads a chord evenly from -1 to 1: three pitches get -1, 0 and 1, and a single one
            // stays at the part's own pan. The gain is divided by the root of the count, so each
            // of four notes gets half.
            var side = pitches.Length > 1 ? (2f * i / (pitches.Length - 1)) - 1 : 0;
            notes.Add(new MusicNote(
                part.Instrument,
                Start: ((sectionStart + step) * StepSeconds) + dice.Between(0, TimingSlack),
                Seconds: steps * StepSeconds,
                pitches[i],
                Gain: part.Gain * section.Force * word.Force * (1 + dice.Between(-ForceSlack, ForceSlack)) / MathF.Sqrt(pitches.Length),
                Pan: Math.Clamp(part.Pan - (side * ChordSpread), -1, 1),
                part.Reverb));
        }

        return steps;
    }

    /// <summary>
    /// A rest gives no pitches, yet its steps still pass. "x" gives a bare 1, which is neither
    /// converted to hertz nor shifted.
    /// </summary>
    private static float[] PitchesOf(ScoreWord word, Chord chord, ScorePart part, int shift)
    {
        if (word.Text == ".") return [];
        if (word.Text == "x") return [1];
        if (word.Text == "+") return [.. chord.Voicing(LowestKey(part)).Select(key => Pitches.Hz(key + word.Shift))];
        // The section's shift is added to named notes only, as the chords already carry it from
        // ChordSteps. An unreadable note stays null through the addition and is reported below.
        var key = byte.TryParse(word.Text, out var degree) ? chord.Degree(degree, LowestKey(part)) : Chord.ParseKey(word.Text) + shift;
        return [Pitches.Hz((key ?? throw word.Source.Mistake($"'{word.Text}' is no note and no degree of a chord")) + word.Shift)];
    }

    private static int LowestKey(ScorePart part) => part.From is not { } note
        ? UsualLowestKey
        : Chord.ParseKey(note.Text) ?? throw note.Source.Mistake($"'{note.Text}' is no note");

    /// <param name="Chords">The chord at each step.</param>
    private sealed record Section(Chord[] Chords, float Force, int Shift)
    {
        /// <summary>
        /// Equal chords written side by side count as one, since chords of the same quality share
        /// one interval array and so compare equal.
        /// </summary>
        public int StepsToNextChord(int step) => Chords.Skip(step).TakeWhile(chord => chord == Chords[step]).Count();
    }
}
