using System.Globalization;
using System.Text.RegularExpressions;

namespace Cinderwake.Desktop;

/// <summary>How a connected pad comes to be understood.</summary>
public enum PadFit
{
    /// <summary>The window library's list has it.</summary>
    Known,

    /// <summary>The list has the same pad with other firmware, whose entry it borrows.</summary>
    Sibling,

    /// <summary>It has the buttons and axes of the usual game pad, which the standard layout reads.</summary>
    Standard,

    /// <summary>Nothing is known of its buttons: it does nothing.</summary>
    Unfit,
}

/// <summary>
/// Entries of the window library's list of pads, which tells it which button of each pad is which. An entry is one line:
/// the pad's identifier, its name, then the pad's parts as <c>role:element</c>, where the element is <c>b</c> and a button's
/// number, <c>a</c> and an axis's, or <c>h</c>, a hat's number and the bit of its direction.
/// </summary>
public static partial class PadLayouts
{
    // The system's codes for the buttons and axes of the usual game pad, named as its buttons are labelled.
    private const int A = 0x130, B = 0x131, X = 0x133, Y = 0x134, LeftBumper = 0x136, RightBumper = 0x137;
    private const int LeftTriggerButton = 0x138, RightTriggerButton = 0x139, Back = 0x13a, Start = 0x13b, Guide = 0x13c;
    private const int LeftStickButton = 0x13d, RightStickButton = 0x13e;
    private const int DpadUp = 0x220, DpadDown = 0x221, DpadLeft = 0x222, DpadRight = 0x223;
    private const int StickX = 0x00, StickY = 0x01, LeftTrigger = 0x02, RightStickX = 0x03, RightStickY = 0x04, RightTrigger = 0x05;
    private const int Hat = 0x10;

    private static readonly (string Role, int Code)[] Buttons =
    [
        ("a", A), ("b", B), ("x", X), ("y", Y), ("leftshoulder", LeftBumper), ("rightshoulder", RightBumper),
        ("back", Back), ("start", Start), ("guide", Guide), ("leftstick", LeftStickButton), ("rightstick", RightStickButton),
        ("dpup", DpadUp), ("dpdown", DpadDown), ("dpleft", DpadLeft), ("dpright", DpadRight),
    ];

    private static readonly (string Role, int Code)[] Axes =
    [
        ("leftx", StickX), ("lefty", StickY), ("rightx", RightStickX), ("righty", RightStickY),
        ("lefttrigger", LeftTrigger), ("righttrigger", RightTrigger),
    ];

    /// <summary>The hat's directions and their bits.</summary>
    private static readonly (string Role, int Bit)[] HatDirections = [("dpup", 1), ("dpright", 2), ("dpdown", 4), ("dpleft", 8)];

    /// <summary>How the pad is understood, and the entry that the library must be given for it, if any.</summary>
    /// <param name="known">The library's entries.</param>
    public static (PadFit Fit, string? Entry) Fit(PadFacts pad, IReadOnlyCollection<string> known)
    {
        var identifier = pad.Identifier;
        if (known.Any(entry => entry.StartsWith(identifier, StringComparison.Ordinal))) return (PadFit.Known, null);
        var sibling = known
            .Where(entry => IsSibling(entry, identifier) && Suits(entry, pad))
            .MinBy(entry => Math.Abs(VersionOf(entry) - VersionOf(identifier)));
        if (sibling is not null) return (PadFit.Sibling, identifier + sibling[identifier.Length..]);
        return Standard(pad) is { } standard ? (PadFit.Standard, standard) : (PadFit.Unfit, null);
    }

    /// <summary>The standard layout for the pad's own buttons and axes, if it has the four face buttons and a stick or a d-pad.</summary>
    public static string? Standard(PadFacts pad)
    {
        int[] needed = [A, B, X, Y];
        var hat = pad.HatNumber(Hat);
        var steers = (pad.AxisNumber(StickX) is not null && pad.AxisNumber(StickY) is not null) || hat is not null
            || pad.ButtonNumber(DpadLeft) is not null;
        if (!steers || needed.Any(code => pad.ButtonNumber(code) is null)) return null;

        var parts = new List<string>();
        foreach (var (role, code) in Buttons) Add(parts, role, "b", pad.ButtonNumber(code));
        foreach (var (role, code) in Axes) Add(parts, role, "a", pad.AxisNumber(code));
        if (pad.AxisNumber(LeftTrigger) is null) Add(parts, "lefttrigger", "b", pad.ButtonNumber(LeftTriggerButton));
        if (pad.AxisNumber(RightTrigger) is null) Add(parts, "righttrigger", "b", pad.ButtonNumber(RightTriggerButton));
        if (hat is { } number && pad.ButtonNumber(DpadUp) is null)
        {
            foreach (var (role, bit) in HatDirections) parts.Add(FormattableString.Invariant($"{role}:h{number}.{bit}"));
        }

        return $"{pad.Identifier},{pad.Name.Replace(",", " ")},{string.Join(",", parts)},platform:Linux,";
    }

    private static void Add(List<string> parts, string role, string kind, int? number)
    {
        if (number is { } n) parts.Add(FormattableString.Invariant($"{role}:{kind}{n}"));
    }

    private static bool IsSibling(string entry, string identifier) =>
        entry.Length > identifier.Length && entry[identifier.Length] == ','
        && entry.AsSpan(0, PadFacts.VersionAt).SequenceEqual(identifier.AsSpan(0, PadFacts.VersionAt))
        && entry.AsSpan(PadFacts.VersionAt + PadFacts.VersionLength, identifier.Length - PadFacts.VersionAt - PadFacts.VersionLength)
            .SequenceEqual(identifier.AsSpan(PadFacts.VersionAt + PadFacts.VersionLength));

    /// <summary>The version, whose two bytes the identifier writes the other way round.</summary>
    private static int VersionOf(string entry)
    {
        var swapped = int.Parse(entry.AsSpan(PadFacts.VersionAt, PadFacts.VersionLength), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((swapped & 0xff) << 8) | (swapped >> 8);
    }

    /// <summary>The library drops an entry that names a button or axis beyond those the pad has.</summary>
    private static bool Suits(string entry, PadFacts pad) => Element().Matches(entry).All(element =>
    {
        var number = int.Parse(element.Groups["number"].ValueSpan, CultureInfo.InvariantCulture);
        return element.Groups["kind"].Value switch
        {
            "b" => number < pad.ButtonCount,
            "a" => number < pad.AxisCount,
            _ => number < pad.HatCount,
        };
    });

    [GeneratedRegex(@"(?<=,[+-]?[a-z]+:[+-]?)(?<kind>[abh])(?<number>\d+)")]
    private static partial Regex Element();
}
