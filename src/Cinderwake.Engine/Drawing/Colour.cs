/*
 * Holds a colour as four floats and derives new ones by multiplying, blending, fading or reading
 * hex text; nothing here clamps the parts to their range.
 */
using System.Globalization;

namespace Cinderwake.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads <c>rrggbb</c> or <c>rrggbbaa</c>, with or without a leading <c>#</c>.</summary>
    public static Colour Hex(string text)
    {
        var digits = text.TrimStart('#');
        // Six digits are padded with ff, so ff8a30 reads as ff8a30ff and is fully opaque.
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.HexNumber, null, out var bits))
            throw new FormatException($"'{text}' is not a colour like ff8a30 or ff8a30c0");
        // Red sits in the top byte: ff8a30c0 gives 255, 138, 48 and 192, so its opacity is about
        // 0.75.
        return new Colour((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
    }

    public static Colour Lerp(Colour a, Colour b, float share) =>
        new(float.Lerp(a.R, b.R, share), float.Lerp(a.G, b.G, share), float.Lerp(a.B, b.B, share), float.Lerp(a.A, b.A, share));

    public Colour Faded(float opacity) => this with { A = A * opacity };
}
