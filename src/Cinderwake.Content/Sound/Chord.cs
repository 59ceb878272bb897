using System.Text.RegularExpressions;

namespace Cinderwake.Content;

/// <summary>A chord symbol such as <c>Dm</c>, <c>Bbmaj7</c> or <c>Gm/D</c>. Root and bass are semitones above C.</summary>
internal sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private const string Letters = "c.d.ef.g.a.b";

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public static Chord? Parse(string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Qualities.TryGetValue(match.Groups["quality"].Value, out var intervals)) return null;
        var root = Semitones(match.Groups["root"].Value);
        return new Chord(root, match.Groups["bass"].Success ? Semitones(match.Groups["bass"].Value) : root, intervals);
    }

    /// <summary>The key of a note such as <c>c4</c>, <c>f#3</c> or <c>bb5</c>.</summary>
    public static int? ParseKey(string note) =>
        NoteName().IsMatch(note) ? Semitones(note[..^1]) + (Pitches.Octave * (note[^1] - '0' + 1)) : null;

    public Chord Shifted(int semitones) => this with { Root = Root + semitones, Bass = Bass + semitones };

    /// <summary>All its notes within one octave, so that each voice moves little from chord to chord.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => Above(lowest, Root + interval)).Order()];

    /// <summary>The key of a degree: 0 is the bass, and 8 and up repeat 1 to 7 an octave higher.</summary>
    public int? Degree(int degree, int lowest)
    {
        if (degree == 0) return Above(lowest, Bass);
        var (octaves, rest) = Math.DivRem(degree - 1, 7);
        int? interval = rest switch
        {
            0 or 2 or 4 => Intervals[rest / 2],
            1 => 2,
            6 => Intervals.ElementAtOrDefault(3) is > 0 and var seventh ? seventh : Pitches.Octave,
            _ => null,
        };
        return Above(lowest, Root) + (octaves * Pitches.Octave) + interval;
    }

    private static int Above(int lowest, int tone) => lowest + ((((tone - lowest) % Pitches.Octave) + Pitches.Octave) % Pitches.Octave);

    private static int Semitones(string name) =>
        Letters.IndexOf(char.ToLowerInvariant(name[0])) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 });

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();

    [GeneratedRegex("^[a-g][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
