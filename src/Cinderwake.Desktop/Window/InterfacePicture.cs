using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The interface kept as a picture on the card for as long as it is drawn alike, as a menu or a story panel mostly is: so a
/// panel with its plates, portrait and words costs one layer instead of many. Each frame takes the interface's strokes down
/// first; the picture stands for as many of the first of them as the last two frames shared, and the rest, such as a glint
/// that moves, is drawn over it as it comes.
/// </summary>
internal sealed class InterfacePicture(Painter painter) : IDisposable
{
    /// <summary>Below this many strokes a picture of them would save less than it costs to lay it down.</summary>
    private const int FewestStrokes = 12;

    /// <summary>Frames for which more strokes than the picture holds must stay alike before it is painted again with them.</summary>
    private const int FramesToGrow = 8;

    private readonly Strokes held = new(painter);
    private Strokes now = new(painter), before = new(painter);
    private RenderTexture2D picture;
    private Action<IPainter>? paintHeld;

    /// <summary>The part of the window that the held strokes cover, in pixels.</summary>
    private Box covered;

    /// <summary>Frames shown since it was painted.</summary>
    private int shownSince;

    /// <summary>Frames in a row in which more strokes than it holds stayed alike, and the fewest of them in any.</summary>
    private int growing, steadily;

    /// <summary>Draws the interface, which <paramref name="paint"/> paints, from the picture as far as the picture still holds it.</summary>
    public void Paint(Action<IPainter> paint)
    {
        now.Clear();
        paint(now);
        var kept = shownSince > 0 && held.Count > 0 && FitsTheWindow && now.Shares(held) == held.Count ? held.Count : 0;
        if (kept > 0)
        {
            painter.Clip(null);
            painter.DrawWindow(picture.Texture, covered, opaque: false);
            painter.Clip(now.ClipBefore(kept));
        }

        now.Replay(painter, kept);
    }

    /// <summary>Call after each frame: it paints the picture again when the strokes that stay alike have changed.</summary>
    public void Keep(Display display)
    {
        if (!FitsTheWindow)
        {
            Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            held.Clear();
        }

        Follow(display);
        (now, before) = (before, now);
    }

    private void Follow(Display display)
    {
        var (alike, stillHeld) = (now.Shares(before), now.Shares(held));
        if (held.Count > 0 && stillHeld == held.Count)
        {
            // More strokes must stay alike for a while before the picture takes them in: one that changes every other frame
            // would have it painted again and again.
            (growing, steadily) = alike > held.Count ? (growing + 1, growing == 0 ? alike : Math.Min(steadily, alike)) : (0, 0);
            if (growing < FramesToGrow) shownSince++;
            else PaintAgain(display, steadily);
            return;
        }

        // Of a picture that no longer fits, only what it shares with this frame is taken again, lest a stroke that stood still
        // for a frame be taken in and break it in the next.
        var taken = held.Count == 0 ? alike : Math.Min(alike, stillHeld);
        if (taken >= FewestStrokes) PaintAgain(display, taken);
        else held.Clear();
    }

    private void PaintAgain(Display display, int strokes)
    {
        held.Take(now, strokes);
        (covered, shownSince, growing) = (held.Covered(display.Viewport), 0, 0);
        display.PaintInto(picture, null, paintHeld ??= target => held.Replay(target, 0));
    }

    public void Dispose() => Raylib.UnloadRenderTexture(picture);

    private bool FitsTheWindow => picture.Texture.Width == Raylib.GetScreenWidth() && picture.Texture.Height == Raylib.GetScreenHeight();
}
