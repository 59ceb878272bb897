using System.Text;
using System.Text.RegularExpressions;

namespace Cinderwake.Desktop;

/// <summary>
/// The window library's own list of pads. The library can be told of more but not asked what it has, so the list is read
/// from the library's file, in which its entries stand as plain text.
/// </summary>
internal static partial class LibraryPads
{
    private const string LibraryName = "libraylib";

    private static readonly Lazy<IReadOnlyCollection<string>> Read = new(ReadFile);

    /// <summary>Read once, when a pad first needs it. Empty where the file cannot be found.</summary>
    public static IReadOnlyCollection<string> Entries => Read.Value;

    private static IReadOnlyCollection<string> ReadFile()
    {
        if (LibraryFile() is not { } file) return [];
        var text = Encoding.Latin1.GetString(File.ReadAllBytes(file));
        return [.. Entry().Matches(text).Select(match => match.Value).Where(entry => !entry.Contains("platform:") || entry.Contains("platform:Linux"))];
    }

    /// <summary>The library's file among those that the process has loaded.</summary>
    private static string? LibraryFile()
    {
        const string maps = "/proc/self/maps";
        if (!File.Exists(maps)) return null;
        return File.ReadLines(maps)
            .Select(line => line[(line.IndexOf('/') is >= 0 and var at ? at : line.Length)..])
            .FirstOrDefault(path => Path.GetFileName(path).StartsWith(LibraryName, StringComparison.Ordinal) && File.Exists(path));
    }

    [GeneratedRegex("(?<=\0)[0-9a-f]{32},[^\0,]*,[^\0]*")]
    private static partial Regex Entry();
}
