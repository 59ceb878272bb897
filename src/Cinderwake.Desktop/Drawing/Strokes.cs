using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>
/// Takes a frame's strokes down, to compare them with another frame's and to make them again later on any painter.
/// </summary>
/// <param name="measure">Tells the sizes of pictures and texts while they are taken down.</param>
public sealed class Strokes(IPainter measure) : IPainter
{
    private enum Kind : byte
    {
        Draw,
        Fill,
        Triangle,
        Light,
        Text,
        Clip,
    }

    /// <summary>One call of a painter, as it was made. A text's letters lie in the list's own store of letters.</summary>
    private readonly record struct Stroke(
        Kind Kind,
        Picture? Picture = null,
        Matrix3x2 Place = default,
        Brush Brush = default,
        Box? Box = null,
        Colour A = default,
        Colour B = default,
        Colour C = default,
        Vector2 P = default,
        Vector2 Q = default,
        Vector2 R = default,
        bool Additive = false,
        TextStyle Style = default,
        int From = 0,
        int Length = 0);

    /// <summary>How far the letters of a line may reach out of its measured width and the size of its font, as a share of that size.</summary>
    private const float TextSpill = 0.5f;

    /// <summary>Room for the strokes and letters of a full menu from the start, so that taking them down allocates nothing in play.</summary>
    private const int RoomForStrokes = 1024, RoomForLetters = 8192;

    private readonly List<Stroke> strokes = new(RoomForStrokes);
    private readonly List<char> letters = new(RoomForLetters);

    public int Count => strokes.Count;

    public void Clear()
    {
        strokes.Clear();
        letters.Clear();
    }

    /// <summary>Becomes a copy of so many strokes of another list, from one on.</summary>
    public void Take(Strokes other, int from, int count)
    {
        Clear();
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(other.strokes).Slice(from, count))
        {
            if (stroke.Kind != Kind.Text)
            {
                strokes.Add(stroke);
                continue;
            }

            strokes.Add(stroke with { From = letters.Count });
            letters.AddRange(other.TextOf(stroke));
        }
    }

    /// <summary>How many strokes from the first on are alike in both.</summary>
    public int Shares(Strokes other)
    {
        var count = Math.Min(Count, other.Count);
        for (var i = 0; i < count; i++)
        {
            if (!IsAlike(strokes[i], other, other.strokes[i])) return i;
        }

        return count;
    }

    /// <summary>How many strokes from the last back are alike in both.</summary>
    public int SharesAtEnd(Strokes other)
    {
        var count = Math.Min(Count, other.Count);
        for (var i = 1; i <= count; i++)
        {
            if (!IsAlike(strokes[^i], other, other.strokes[^i])) return i - 1;
        }

        return count;
    }

    /// <summary>The limit that the strokes before this one left in force.</summary>
    public Box? ClipBefore(int index)
    {
        for (var i = index - 1; i >= 0; i--)
        {
            if (strokes[i].Kind == Kind.Clip) return strokes[i].Box;
        }

        return null;
    }

    /// <summary>Makes the strokes again on a painter, from one on and up to another.</summary>
    public void Replay(IPainter painter, int from, int to)
    {
        foreach (ref readonly var stroke in CollectionsMarshal.AsSpan(strokes)[from..to])
        {
            switch (stroke.Kind)
            {
                case Kind.Draw:
                    painter.Draw(stroke.Picture!, stroke.Place, stroke.Brush, stroke.Box);
                    break;
                case Kind.Fill:
                    painter.Fill(stroke.Box!.Value, stroke.A, stroke.B);
                    break;
                case Kind.Triangle:
                    painter.Triangle(stroke.P, stroke.Q, stroke.R, stroke.A, stroke.B, stroke.C, stroke.Additive);
                    break;
                case Kind.Light:
                    painter.Light(stroke.P, stroke.Q, stroke.A);
                    break;
                case Kind.Text:
                    painter.Text(TextOf(stroke), stroke.P, stroke.Style);
                    break;
                case Kind.Clip:
                    painter.Clip(stroke.Box);
                    break;
            }
        }
    }

    /// <summary>The pixels of a window that the strokes may touch, rounded out to whole pixels.</summary>
    public Box Covered(Viewport viewport)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var stroke in strokes)
        {
            if (Reach(stroke) is not { } reach) continue;
            (min, max) = (Vector2.Min(min, reach.Min), Vector2.Max(max, reach.Max));
        }

        if (min.X > max.X) return default;
        var whole = viewport.Pixels;
        var (from, to) = (viewport.ToPixels(min), viewport.ToPixels(max));
        var pixels = new Box(new Vector2(MathF.Floor(from.X) - 1, MathF.Floor(from.Y) - 1), new Vector2(MathF.Ceiling(to.X) + 1, MathF.Ceiling(to.Y) + 1));
        return new Box(Vector2.Max(pixels.Min, whole.Min), Vector2.Min(pixels.Max, whole.Max));
    }

    public Box Bounds(Picture picture) => measure.Bounds(picture);

    public float Measure(ReadOnlySpan<char> text, in TextStyle style) => measure.Measure(text, style);

    public void Draw(Picture picture, in Matrix3x2 place, in Brush brush, Box? part = null) =>
        strokes.Add(new Stroke(Kind.Draw, Picture: picture, Place: place, Brush: brush, Box: part));

    public void Fill(in Box box, Colour top, Colour bottom) => strokes.Add(new Stroke(Kind.Fill, Box: box, A: top, B: bottom));

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour atA, Colour atB, Colour atC, bool additive = false) =>
        strokes.Add(new Stroke(Kind.Triangle, P: a, Q: b, R: c, A: atA, B: atB, C: atC, Additive: additive));

    public void Light(Vector2 centre, Vector2 radius, Colour colour) => strokes.Add(new Stroke(Kind.Light, P: centre, Q: radius, A: colour));

    public void Text(ReadOnlySpan<char> text, Vector2 at, in TextStyle style)
    {
        strokes.Add(new Stroke(Kind.Text, P: at, Style: style, From: letters.Count, Length: text.Length));
        letters.AddRange(text);
    }

    public void Clip(Box? box) => strokes.Add(new Stroke(Kind.Clip, Box: box));

    // A text's letters lie elsewhere in each list, so only they are compared.
    private bool IsAlike(in Stroke mine, Strokes other, in Stroke theirs) => mine.Kind == Kind.Text
        ? mine with { From = 0 } == theirs with { From = 0 } && TextOf(mine).SequenceEqual(other.TextOf(theirs))
        : mine == theirs;

    private ReadOnlySpan<char> TextOf(in Stroke stroke) => CollectionsMarshal.AsSpan(letters).Slice(stroke.From, stroke.Length);

    /// <summary>What a stroke may touch on the canvas; a limit touches nothing.</summary>
    private Box? Reach(in Stroke stroke)
    {
        switch (stroke.Kind)
        {
            case Kind.Draw:
                var own = stroke.Box ?? Bounds(stroke.Picture!);
                Span<Vector2> corners = [own.Min, new(own.Min.X, own.Max.Y), own.Max, new(own.Max.X, own.Min.Y)];
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var corner in corners)
                {
                    var at = Vector2.Transform(corner, stroke.Place);
                    (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
                }

                return new Box(min, max);
            case Kind.Fill:
                return stroke.Box;
            case Kind.Triangle:
                return new Box(Vector2.Min(stroke.P, Vector2.Min(stroke.Q, stroke.R)), Vector2.Max(stroke.P, Vector2.Max(stroke.Q, stroke.R)));
            case Kind.Light:
                return Box.Around(stroke.P, Vector2.Abs(stroke.Q) * 2);
            case Kind.Text:
                var spill = new Vector2(stroke.Style.Size * TextSpill);
                var size = new Vector2(Measure(TextOf(stroke), stroke.Style), 2 * stroke.Style.Size);
                return new Box(stroke.P - spill, stroke.P + size + spill);
            default:
                return null;
        }
    }
}
