using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The interface kept as a picture on the card for as long as it is drawn alike, as a menu or a story panel mostly is: so a
/// panel with its plates, portrait and words costs one layer instead of many. Each frame takes the interface's strokes down
/// first; the picture stands for as many of the first or of the last of them as the last two frames shared, and the rest, such
/// as a glint or a picture that moves, is drawn around it as it comes.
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

    /// <summary>From the start and from the end: frames in a row in which more strokes than it holds stayed alike, and the fewest of them in any.</summary>
    private (int Frames, int Fewest) startGrowing, endGrowing;

    /// <summary>It holds the last strokes rather than the first, and the limit that was in force before them.</summary>
    private bool heldAtEnd;
    private Box? heldClip;

    /// <summary>Draws the interface, which <paramref name="paint"/> paints, from the picture as far as the picture still holds it.</summary>
    public void Paint(Action<IPainter> paint)
    {
        now.Clear();
        paint(now);
        if (shownSince == 0 || !Textures.FitsTheWindow(picture) || !HeldIn(now))
        {
            now.Replay(painter, 0, now.Count);
            return;
        }

        var (from, to) = heldAtEnd ? (now.Count - held.Count, now.Count) : (0, held.Count);
        now.Replay(painter, 0, from);
        painter.Clip(null);
        painter.DrawWindow(picture.Texture, covered, opaque: false);
        painter.Clip(now.ClipBefore(to));
        now.Replay(painter, to, now.Count);
    }

    /// <summary>Call after each frame: it paints the picture again when the strokes that stay alike have changed.</summary>
    public void Keep(Display display)
    {
        if (Textures.FitToWindow(ref picture)) held.Clear();

        Follow(display);
        (now, before) = (before, now);
    }

    /// <summary>The picture holds strokes, and they are the first or the last of these.</summary>
    private bool HeldIn(Strokes strokes) => held.Count > 0 && (heldAtEnd ? strokes.SharesAtEnd(held) : strokes.Shares(held)) == held.Count;

    // A panel over a picture that moves stays alike at the end, a menu with a glint in it from the start.
    private void Follow(Display display)
    {
        var (fromStart, atEnd) = (now.Shares(before), now.SharesAtEnd(before));
        if (HeldIn(now))
        {
            // More strokes, from either end, must stay alike for a while before the picture takes them in: one that changes
            // every other frame would have it painted again and again.
            (startGrowing, endGrowing) = (Grow(startGrowing, fromStart), Grow(endGrowing, atEnd));
            var (fromStartGrew, atEndGrew) = (startGrowing.Frames >= FramesToGrow, endGrowing.Frames >= FramesToGrow);
            var atEndWins = atEndGrew && (!fromStartGrew || endGrowing.Fewest > startGrowing.Fewest);
            if (fromStartGrew || atEndGrew) PaintAgain(display, atEndWins, atEndWins ? endGrowing.Fewest : startGrowing.Fewest);
            else shownSince++;
        }
        else if (held.Count > 0)
        {
            // Of a picture that no longer fits, only what it shares with this frame is taken again, lest a stroke that stood
            // still for a frame be taken in and break it in the next.
            var taken = Math.Min(heldAtEnd ? atEnd : fromStart, heldAtEnd ? now.SharesAtEnd(held) : now.Shares(held));
            if (taken >= FewestStrokes) PaintAgain(display, heldAtEnd, taken);
            else held.Clear();
        }
        else if (Math.Max(fromStart, atEnd) >= FewestStrokes)
        {
            PaintAgain(display, atEnd > fromStart, Math.Max(fromStart, atEnd));
        }
    }

    private (int Frames, int Fewest) Grow((int Frames, int Fewest) so, int alike) =>
        alike > held.Count ? (so.Frames + 1, so.Frames == 0 ? alike : Math.Min(so.Fewest, alike)) : (0, 0);

    private void PaintAgain(Display display, bool atEnd, int strokes)
    {
        var from = atEnd ? now.Count - strokes : 0;
        held.Take(now, from, strokes);
        (heldAtEnd, heldClip) = (atEnd, now.ClipBefore(from));
        (covered, shownSince, startGrowing, endGrowing) = (held.Covered(display.Viewport), 0, default, default);
        display.PaintInto(picture, null, paintHeld ??= PaintHeld);
    }

    private void PaintHeld(IPainter target)
    {
        target.Clip(heldClip);
        held.Replay(target, 0, held.Count);
    }

    public void Dispose() => Raylib.UnloadRenderTexture(picture);
}
