using System.Buffers.Binary;
using System.Text;

namespace Cinderwake.Content;

/// <summary>A built-in TrueType font, read just far enough to know which letters it has and how wide they are.</summary>
public sealed class Typeface
{
    /// <summary>From the top of a line to its baseline, as a share of the text's size.</summary>
    public const float Ascent = 1.069f;

    private readonly Dictionary<char, float> advances = [];

    internal Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        File = new byte[stream.Length];
        stream.ReadExactly(File);
        ReadAdvances();
    }

    public byte[] File { get; }

    public bool Has(char letter) => advances.ContainsKey(letter);

    /// <summary>How far a letter moves the pen, as a share of the text's size.</summary>
    public float Advance(char letter) => advances.GetValueOrDefault(letter);

    private void ReadAdvances()
    {
        float unitsPerEm = Word(Table("head") + 18);
        var lastMetric = Word(Table("hhea") + 34) - 1;
        var metrics = Table("hmtx");
        foreach (var (letter, glyph) in Glyphs()) advances[letter] = Word(metrics + (4 * Math.Min(glyph, lastMetric))) / unitsPerEm;
    }

    // A character map of format 4: four parallel arrays that describe runs of letters.
    private IEnumerable<(char Letter, int Glyph)> Glyphs()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + (8 * i))).First(start => Word(start) == 4);
        var arrayLength = Word(map + 6);
        for (var run = 0; run < arrayLength - 2; run += 2)
        {
            var lastAt = map + 14 + run;
            var firstAt = lastAt + arrayLength + 2;
            var shiftAt = firstAt + arrayLength;
            var listAt = shiftAt + arrayLength;
            for (var letter = Word(firstAt); letter <= Word(lastAt); letter++)
            {
                var glyph = Word(listAt) == 0 ? letter : Word(listAt + Word(listAt) + (2 * (letter - Word(firstAt))));
                if (glyph != 0) yield return ((char)letter, (ushort)(glyph + Word(shiftAt)));
            }
        }
    }

    private int Table(string tag) =>
        Long(Enumerable.Range(0, Word(4)).Select(i => 12 + (16 * i)).First(at => Encoding.ASCII.GetString(File, at, 4) == tag) + 8);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}
