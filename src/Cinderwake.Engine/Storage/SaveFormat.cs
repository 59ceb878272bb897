/*
 * Turns keys and values into the bytes of a save and back. Read rebuilds the header from the body
 * it finds and compares the two, so a cut or altered body gives null instead of wrong numbers.
 * IsNewer looks at the version alone and does not check the body.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Cinderwake.Engine;

/// <summary>A save is one header line, "cinderwake VERSION CHECKSUM", and the keys and values as JSON.</summary>
internal static class SaveFormat
{
    private const string Mark = "cinderwake";
    private const int Version = 1;

    /// <summary>
    /// Lets NaN and the infinities through as strings; without it, writing one throws.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static byte[] Write(IReadOnlyDictionary<string, double> values)
    {
        var body = JsonSerializer.SerializeToUtf8Bytes(values, Json);
        return [.. Encoding.ASCII.GetBytes(Header(body) + "\n"), .. body];
    }

    /// <summary>None for anything but a whole save of this version.</summary>
    public static Dictionary<string, double>? Read(ReadOnlySpan<byte> file)
    {
        // The first newline ends the header; the indented body has more.
        var headerEnd = file.IndexOf((byte)'\n');
        if (headerEnd < 0) return null;
        var body = file[(headerEnd + 1)..];
        if (Encoding.ASCII.GetString(file[..headerEnd]) != Header(body)) return null;
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, double>>(body, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// 32 bytes hold the mark and version: "cinderwake 2 ..." gives 2 &gt; 1, true.
    /// </summary>
    public static bool IsNewer(ReadOnlySpan<byte> file) =>
        Encoding.ASCII.GetString(file[..Math.Min(file.Length, 32)]).Split(' ') is [Mark, var version, ..]
        && int.TryParse(version, CultureInfo.InvariantCulture, out var number)
        && number > Version;

    private static string Header(ReadOnlySpan<byte> body) => $"{Mark} {Version} {Convert.ToHexStringLower(SHA256.HashData(body))}";
}
