using System.Globalization;

namespace Cinderwake.Workbench;

/// <summary>Reads the numbers in a script, a loadout or a command line.</summary>
internal static class Parsing
{
    public static float Number(this Source where, string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : throw where.Mistake($"'{word}' is not a number");
}
