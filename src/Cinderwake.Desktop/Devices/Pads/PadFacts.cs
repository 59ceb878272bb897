using System.Globalization;
using System.Text;

namespace Cinderwake.Desktop;

/// <summary>
/// One pad as the system describes it: who made it, and which buttons and axes it has, by the system's own codes. The window
/// library numbers its buttons and axes in the order of those codes, and knows it by an identifier made of the four numbers.
/// </summary>
public sealed record PadFacts(string Name, ushort Bus, ushort Vendor, ushort Product, ushort Version, int[] Buttons, int[] Axes)
{
    /// <summary>Where the identifier's four hexadecimal digits of the version stand.</summary>
    public const int VersionAt = 24, VersionLength = 4;

    /// <summary>Button codes from here on count among the library's buttons; lower ones are keys of a keyboard.</summary>
    private const int FirstButton = 0x100;

    /// <summary>The eight axis codes of the four hats, which the library reads in pairs as one hat each.</summary>
    private const int FirstHat = 0x10, LastHat = 0x17;

    /// <summary>A device is a pad, not a touchpad or a mouse, if it has one of the buttons of a joystick or a game pad.</summary>
    private const int FirstPadButton = 0x120, LastPadButton = 0x13f;

    public bool IsPad => Buttons.Any(code => code is >= FirstPadButton and <= LastPadButton);

    /// <summary>The four numbers as the window library's list writes them, each in little-endian order and padded.</summary>
    public string Identifier
    {
        get
        {
            if (Vendor != 0 && Product != 0 && Version != 0) return $"{Swapped(Bus)}0000{Swapped(Vendor)}0000{Swapped(Product)}0000{Swapped(Version)}0000";
            var name = Encoding.UTF8.GetBytes(Name).Concat(new byte[12]).Take(12);
            return $"{Swapped(Bus)}0000{Convert.ToHexStringLower([.. name])}";
        }
    }

    public int ButtonCount => Buttons.Count(code => code >= FirstButton);

    public int AxisCount => Numbered().Count(pair => !pair.Hat);

    public int HatCount => Numbered().Count(pair => pair.Hat);

    /// <summary>The library's number for a button, if the pad has it.</summary>
    public int? ButtonNumber(int code) =>
        code >= FirstButton && Buttons.Contains(code) ? Buttons.Count(other => other >= FirstButton && other < code) : null;

    /// <summary>The library's number for an axis that is not a hat, if the pad has it.</summary>
    public int? AxisNumber(int code) => NumberAmong(Numbered().Where(pair => !pair.Hat), code);

    /// <summary>The library's number for the hat whose first axis this is, if the pad has it.</summary>
    public int? HatNumber(int code) => NumberAmong(Numbered().Where(pair => pair.Hat), code);

    private static int? NumberAmong(IEnumerable<(int Code, bool Hat)> axes, int code)
    {
        foreach (var (number, axis) in axes.Index())
        {
            if (axis.Code == code) return number;
        }

        return null;
    }

    private static bool IsHat(int code) => code is >= FirstHat and <= LastHat;

    /// <summary>The axes in code order; a hat takes its code and the next, which then counts no more.</summary>
    private IEnumerable<(int Code, bool Hat)> Numbered()
    {
        var sorted = Axes.Order().ToArray();
        for (var i = 0; i < sorted.Length; i++)
        {
            yield return (sorted[i], IsHat(sorted[i]));
            if (IsHat(sorted[i]) && i + 1 < sorted.Length && sorted[i + 1] == sorted[i] + 1) i++;
        }
    }

    private static string Swapped(ushort value) => string.Create(CultureInfo.InvariantCulture, $"{value & 0xff:x2}{value >> 8:x2}");
}
