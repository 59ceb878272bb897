using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderwake.Content;

/// <summary>One word of a pattern, such as <c>a4!:3</c>: what to play, how hard and for how many steps.</summary>
/// <param name="Steps">None for "until the chord changes".</param>
/// <param name="Shift">Semitones added by the phrase that it came from.</param>
internal sealed partial record ScoreWord(string Text, float Force, int? Steps, int Shift, Source Source)
{
    private const float Accented = 1.35f;
    private const float Soft = 0.55f;

    /// <summary>The words of a pattern, with each <c>$phrase</c> or <c>$phrase-12</c> written out.</summary>
    public static ScoreWord[] Split(Entry pattern, int usualSteps, IReadOnlyDictionary<string, Entry> phrases)
    {
        var words = new List<ScoreWord>();
        foreach (var text in pattern.Text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (PhraseUse().Match(text) is not { Success: true } use)
            {
                words.Add(Parse(text, usualSteps, pattern.Source));
                continue;
            }

            var name = use.Groups["name"].Value;
            if (!phrases.TryGetValue(name, out var phrase)) throw pattern.Source.Mistake($"there is no phrase '{name}'");
            var shift = Number(use.Groups["shift"]) ?? 0;
            var others = phrases.Where(pair => pair.Key != name).ToDictionary();
            words.AddRange(Split(phrase, usualSteps, others).Select(word => word with { Shift = word.Shift + shift }));
        }

        return words.Any(word => !word.IsBarLine) ? [.. words] : throw pattern.Source.Mistake("the pattern is empty");
    }

    public bool IsBarLine => Text == "|";

    private static ScoreWord Parse(string text, int usualSteps, Source source)
    {
        if (Word().Match(text) is not { Success: true } word) throw source.Mistake($"cannot read '{text}'");
        var force = word.Groups["force"].Value switch { "!" => Accented, "?" => Soft, _ => 1 };
        int? steps = text.EndsWith('~') ? null : Number(word.Groups["steps"]) ?? usualSteps;
        return new ScoreWord(word.Groups["text"].Value, force, steps, 0, source);
    }

    private static int? Number(Group group) => group.Success ? int.Parse(group.Value, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex(@"^\$(?<name>[a-z][a-z-]*?)(?<shift>[+-][0-9]{1,2})?$")]
    private static partial Regex PhraseUse();

    [GeneratedRegex("^(?<text>[^:!?~]+)(?<force>[!?])?(:((?<steps>[1-9][0-9]{0,2})|~))?$")]
    private static partial Regex Word();
}
