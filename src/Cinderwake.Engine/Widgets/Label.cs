namespace Cinderwake.Engine;

/// <summary>Where text stands in its area, along either axis.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>
/// A component that writes the text of the label on its node only once it is first shown, and can tell beforehand what it will
/// write: so that its letters are made ready while the scene loads.
/// </summary>
public interface IComingText
{
    string ComingText { get; }
}

/// <summary>A text that wraps in its area and shrinks a little if it must. With an empty area it is aligned on its node.</summary>
public sealed class Label : Widget
{
    private const float LineHeight = 1.36f, SmallestShare = 0.8f, ShrinkStep = 0.05f;
    private readonly List<(Range Letters, float Width)> lines = [];
    private (string Text, Vector2 Room, float Size, bool Bold) laidOut;
    private float fittedSize;
    private bool fits;

    public string Text { get; set; } = "";

    public Colour Colour { get; set; } = Colour.White;

    public float Size { get; set; } = 20;

    public bool Bold { get; set; }

    /// <summary>A dark edge, for text that stands over the world.</summary>
    public bool Outline { get; set; }

    public Align Align { get; set; } = Align.Centre;

    public Align VerticalAlign { get; set; } = Align.Centre;

    /// <summary>The text lies within its area, at four fifths of its size or more.</summary>
    public bool Fits(ITextMetrics metrics)
    {
        LayOut(metrics);
        return fits;
    }

    protected override void Draw(IPainter painter, in Matrix3x2 place, float opacity)
    {
        LayOut(painter);

        // Text takes its node's place and scale, but is never turned or mirrored.
        var scale = new Vector2(place.M21, place.M22).Length();
        var style = new TextStyle(fittedSize * scale, Colour.Faded(opacity), Bold, Outline);
        var y = Area.Min.Y + Indent(VerticalAlign, Area.Height - (lines.Count * fittedSize * LineHeight));
        foreach (var (letters, width) in lines)
        {
            var corner = new Vector2(Area.Min.X + Indent(Align, Area.Width - width), y);
            painter.Text(Text.AsSpan(letters), place.Translation + (corner * scale), style);
            y += fittedSize * LineHeight;
        }
    }

    private static float Indent(Align align, float spare) => spare * (int)align / 2;

    private void LayOut(ITextMetrics metrics)
    {
        var wanted = (Text, Area.Size, Size, Bold);
        if (wanted == laidOut) return;
        laidOut = wanted;
        fits = false;
        for (var share = 1f; !fits && share > SmallestShare - (ShrinkStep / 2); share -= ShrinkStep)
        {
            fittedSize = MathF.Round(Size * share);
            fits = Wrap(metrics, new TextStyle(fittedSize, Colour, Bold));
        }
    }

    /// <summary>Breaks the text into lines, and tells whether they fit.</summary>
    private bool Wrap(ITextMetrics metrics, in TextStyle style)
    {
        lines.Clear();
        var room = Area.Width > 0 ? Area.Width : float.MaxValue;
        var widest = 0f;
        for (var start = 0; start < Text.Length;)
        {
            var end = LineEnd(metrics, style, start, room);
            var width = metrics.Measure(Text.AsSpan(start..end), style);
            lines.Add((start..end, width));
            widest = MathF.Max(widest, width);
            start = end + 1;
        }

        return widest <= room && (lines.Count <= 1 || Area.Height <= 0 || lines.Count * style.Size * LineHeight <= Area.Height + 1);
    }

    private int LineEnd(ITextMetrics metrics, in TextStyle style, int start, float room)
    {
        var end = WordEnd(start);
        while (end < Text.Length && Text[end] != '\n')
        {
            var next = WordEnd(end + 1);
            if (metrics.Measure(Text.AsSpan(start..next), style) > room) break;
            end = next;
        }

        return end;
    }

    private int WordEnd(int from) => Text.AsSpan(from).IndexOfAny(' ', '\n') is >= 0 and var length ? from + length : Text.Length;
}
