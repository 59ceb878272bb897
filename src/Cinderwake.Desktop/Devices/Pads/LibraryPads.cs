using System.Buffers;
using System.Text;

namespace Cinderwake.Desktop;

/// <summary>
/// The window library's own list of pads. The library can be told of more but not asked what it has, so the list is read
/// from the library's file, in which its entries stand as plain text.
/// </summary>
internal static class LibraryPads
{
    private const string LibraryName = "libraylib";
    private const int IdentifierLength = 32;

    private static readonly SearchValues<byte> HexDigits = SearchValues.Create("0123456789abcdef"u8);

    private static readonly Lazy<IReadOnlyCollection<string>> Read = new(ReadFile);

    /// <summary>Read once, when a pad first needs it. Empty where the file cannot be found.</summary>
    public static IReadOnlyCollection<string> Entries => Read.Value;

    private static IReadOnlyCollection<string> ReadFile()
    {
        if (LibraryFile() is not { } file) return [];
        var entries = new List<string>();
        ReadOnlySpan<byte> rest = File.ReadAllBytes(file);
        while (!rest.IsEmpty)
        {
            var end = rest.IndexOf((byte)0) is >= 0 and var at ? at : rest.Length;
            if (IsEntry(rest[..end]) && Encoding.Latin1.GetString(rest[..end]) is var entry && ForThisSystem(entry)) entries.Add(entry);
            rest = rest[Math.Min(end + 1, rest.Length)..];
        }

        return entries;
    }

    /// <summary>An entry begins with an identifier of 32 hexadecimal digits and a comma.</summary>
    private static bool IsEntry(ReadOnlySpan<byte> text) =>
        text.Length > IdentifierLength && text[IdentifierLength] == ',' && !text[..IdentifierLength].ContainsAnyExcept(HexDigits);

    private static bool ForThisSystem(string entry) => !entry.Contains("platform:", StringComparison.Ordinal) || entry.Contains("platform:Linux", StringComparison.Ordinal);

    /// <summary>The library's file among those that the process has loaded.</summary>
    private static string? LibraryFile()
    {
        const string maps = "/proc/self/maps";
        if (!File.Exists(maps)) return null;
        return File.ReadLines(maps)
            .Select(line => line[(line.IndexOf('/') is >= 0 and var at ? at : line.Length)..])
            .FirstOrDefault(path => Path.GetFileName(path).StartsWith(LibraryName, StringComparison.Ordinal) && File.Exists(path));
    }

}
