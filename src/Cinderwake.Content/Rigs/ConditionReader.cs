/*
 * Splits a condition on ' or ' and each part on ' and ', so 'and' binds tighter and there are no
 * brackets; every piece must then match Term as a whole.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderwake.Content;

/// <summary>Reads a clip's <c>when</c>, such as <c>DmgTaken and dType = 1 or not Idle</c>.</summary>
internal static partial class ConditionReader
{
    public static Condition Read(Entry entry) =>
        new([.. entry.Text.Split(" or ").Select(all => all.Split(" and ").Select(text => ReadComparison(text, entry.Source)).ToArray())]);

    private static Comparison ReadComparison(string text, Source source)
    {
        var match = Term().Match(text.Trim());
        if (!match.Success) throw source.Mistake($"'{text}' is not a test like 'Run', 'not Run' or 'dType = 1'");
        var (negated, name, sign) = (match.Groups["not"].Success, match.Groups["name"].Value, match.Groups["sign"]);

        // A bare name means "not equal to 0".
        if (!sign.Success) return new Comparison(name, 0, 0, !negated);
        var value = float.Parse(match.Groups["value"].Value, CultureInfo.InvariantCulture);
        // The position in '<=>' less one gives -1, 0 or 1, so 'dType = 1' becomes (dType, 0, 1,
        // false). Term takes no '<=' or '>='; 'not x > 3' says the former.
        return new Comparison(name, "<=>".IndexOf(sign.Value[0]) - 1, value, negated);
    }

    [GeneratedRegex(@"^(?<not>not )?(?<name>[\w-]+) *((?<sign>[<=>]) *(?<value>-?\d+(\.\d+)?))?$")]
    private static partial Regex Term();
}
