using SkiaSharp;
using Svg.Skia;

namespace Cinderwake.Desktop;

/// <summary>One picture turned into pixels.</summary>
/// <param name="Density">Pixels here to one pixel of the art file.</param>
/// <param name="Pivot">Where the picture's origin lies among the pixels.</param>
internal sealed record Raster(Pixels Pixels, float Density, SKPointI Pivot)
{
    private const int Margin = 2;
    private const int LongestSide = 4096;
    private const int SmallSide = 320;
    private const float SmallDensity = 2;
    private const int PatchSide = 48;

    private static readonly float[] LowerDensities = [2, 1, 0.5f];

    /// <summary>The picture at full density; a small one also at lower ones, which keep it smooth when it is drawn reduced.</summary>
    public static Raster[] Of(PictureSource source, float windowScale)
    {
        using var svg = new SKSvg();
        var drawing = Parse(svg, source);
        var extent = source.Svg.Contains("<filter", StringComparison.Ordinal) ? Probe(drawing) : Extent(drawing);
        var side = Math.Max(extent.Width, extent.Height);
        var full = DensityFor(side, source.Scale, windowScale);
        var lower = side <= SmallSide ? LowerDensities.Where(density => density <= full / 2) : [];
        return [.. lower.Prepend(full).Select(density => Render(drawing, extent, density))];
    }

    /// <summary>
    /// What goes into the atlas. A side that fades out keeps a clear pixel to fade into; a side that is cut straight on an
    /// even coordinate keeps none, so that tiles meet without a seam.
    /// </summary>
    public SKRectI Trim()
    {
        var box = Pixels.Covered(Pixels.Whole);
        if (box.IsEmpty) return new SKRectI(0, 0, 1, 1);
        var (left, top, right, bottom) = (box.Left, box.Top, box.Right, box.Bottom);
        if (!IsCut(left - Pivot.X, box with { Right = left + 1 }, 1, 0)) left--;
        if (!IsCut(right - Pivot.X, box with { Left = right - 1 }, -1, 0)) right++;
        if (!IsCut(top - Pivot.Y, box with { Bottom = top + 1 }, 0, 1)) top--;
        if (!IsCut(bottom - Pivot.Y, box with { Top = bottom - 1 }, 0, -1)) bottom++;
        return SKRectI.Intersect(new SKRectI(left, top, right, bottom), Pixels.Whole);
    }

    /// <summary>Rectangles that cover all that shows, leaving out the empty stretches of a large picture.</summary>
    public IEnumerable<SKRectI> Patches(SKRectI area)
    {
        if (Math.Max(area.Width, area.Height) <= SmallSide * Density) return [area];
        var patches = new List<SKRectI>();
        for (var top = area.Top; top < area.Bottom; top += PatchSide)
        {
            foreach (var run in Runs(area with { Top = top, Bottom = Math.Min(top + PatchSide, area.Bottom) }))
            {
                var above = patches.FindIndex(patch => (patch.Left, patch.Right, patch.Bottom) == (run.Left, run.Right, run.Top));
                if (above >= 0) patches[above] = patches[above] with { Bottom = run.Bottom };
                else patches.Add(run);
            }
        }

        return patches;
    }

    /// <summary>The same rectangle in the picture's own pixels.</summary>
    public Box ToPicture(SKRectI area) => new(
        new Vector2(area.Left - Pivot.X, area.Top - Pivot.Y) / Density,
        new Vector2(area.Right - Pivot.X, area.Bottom - Pivot.Y) / Density);

    private static SKPicture Parse(SKSvg svg, PictureSource source)
    {
        try
        {
            return svg.FromSvg(source.Svg) ?? throw new FormatException("nothing to draw");
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw source.Source.Mistake($"'{source.Id}' cannot be drawn: {error.Message}");
        }
    }

    /// <summary>A box around the pivot that holds the whole drawing, strokes included.</summary>
    private static SKRect Extent(SKPicture drawing)
    {
        // Recording with a search tree shrinks the cull rectangle to what is drawn.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(drawing.CullRect, useRTree: true);
        drawing.Playback(canvas);
        using var measured = recorder.EndRecording();
        var extent = measured.CullRect;
        if (extent.IsEmpty) return SKRect.Empty;
        extent.Offset(-PictureSource.Reach, -PictureSource.Reach);
        return Math.Min(extent.Width, extent.Height) < PictureSource.Reach ? extent : Probe(drawing);
    }

    // A recording misjudges filters and some masks, so there a coarse rendering has to show where the drawing is.
    private static SKRect Probe(SKPicture drawing)
    {
        var coarse = Render(drawing, SKRect.Inflate(SKRect.Empty, PictureSource.Reach, PictureSource.Reach), 0.125f);
        using var pixels = coarse.Pixels;
        var box = coarse.ToPicture(pixels.Covered(pixels.Whole)).Grown(24);
        return new SKRect(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
    }

    // Small pictures turn and slide between pixels, and stay crisp only with some density to spare.
    private static float DensityFor(float side, float scale, float windowScale)
    {
        var wanted = side <= SmallSide && scale >= 1 ? Math.Max(SmallDensity, windowScale * scale) : windowScale * scale;
        var density = Math.Min(wanted, LongestSide / Math.Max(side, 1));
        return density < 0.5f ? density : MathF.Floor(density * 2) / 2;
    }

    private static Raster Render(SKPicture drawing, SKRect extent, float density)
    {
        var area = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(extent), outwards: true);
        area.Inflate(Margin, Margin);
        var pixels = new Pixels(area.Width, area.Height).Paint(canvas =>
        {
            canvas.Translate(-area.Left, -area.Top);
            canvas.Scale(density);
            canvas.Translate(-PictureSource.Reach, -PictureSource.Reach);
            canvas.DrawPicture(drawing);
        });
        return new Raster(pixels, density, new SKPointI(-area.Left, -area.Top));
    }

    private bool IsCut(int fromPivot, SKRectI edge, int inwardX, int inwardY)
    {
        var inner = edge;
        inner.Offset(inwardX, inwardY);
        var isEven = Math.Abs(MathF.IEEERemainder(fromPivot / Density, 2)) < 0.01f;
        return isEven && Pixels.Weight(edge) >= 0.85 * Pixels.Weight(inner);
    }

    private IEnumerable<SKRectI> Runs(SKRectI band)
    {
        int? start = null;
        for (var left = band.Left; left < band.Right; left += PatchSide)
        {
            // Filtering reaches one pixel into the neighbours.
            var cell = SKRectI.Inflate(band with { Left = left, Right = left + PatchSide }, 1, 1);
            if (!Pixels.Covered(SKRectI.Intersect(cell, Pixels.Whole)).IsEmpty)
            {
                start ??= left;
            }
            else if (start is { } first)
            {
                yield return band with { Left = first, Right = left };
                start = null;
            }
        }

        if (start is { } last) yield return band with { Left = last };
    }
}
