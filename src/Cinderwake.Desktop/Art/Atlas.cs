using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Cinderwake.Desktop;

/// <summary>Where one picture lies in an atlas.</summary>
/// <param name="Bounds">What it covers, in its own pixels.</param>
/// <param name="Pivot">Where its origin lies on the page.</param>
/// <param name="Density">Pixels of the page to one of its own.</param>
/// <param name="Patches">The parts of its bounds that are worth drawing.</param>
public sealed record Cutout(string Id, int Page, Box Bounds, Vector2 Pivot, float Density, Box[] Patches);

/// <summary>The pictures of one art file, baked for one size of window and packed on pages.</summary>
/// <param name="Cutouts">One or more for each picture, the densest first.</param>
public sealed record Atlas(Pixels[] Pages, Cutout[] Cutouts) : IDisposable
{
    private const int PageSide = 2048, WidthsToTry = 16;

    /// <param name="windowScale">Pixels of the window to one of the canvas.</param>
    public static Atlas Bake(IReadOnlyList<PictureSource> sources, float windowScale)
    {
        var rasters = new Raster[sources.Count][];
        try
        {
            Parallel.For(0, rasters.Length, i => rasters[i] = Raster.Of(sources[i], windowScale));
        }
        catch (AggregateException errors)
        {
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
        }

        Piece[] pieces = [.. rasters.SelectMany((densities, i) => densities.Select(raster => new Piece(sources[i].Id, raster)))];
        Arrange(pieces);
        var pages = pieces.GroupBy(piece => piece.Page).OrderBy(page => page.Key).Select(Compose);
        var atlas = new Atlas([.. pages], [.. pieces.Select(piece => piece.ToCutout())]);
        foreach (var raster in rasters.SelectMany(densities => densities)) raster.Pixels.Dispose();
        return atlas;
    }

    public void Dispose()
    {
        foreach (var page in Pages) page.Dispose();
    }

    // The tallest pieces first, on pages of the width that leaves the least of them empty.
    private static void Arrange(Piece[] pieces)
    {
        if (pieces.Length == 0) return;
        Piece[] byHeight = [.. pieces.OrderByDescending(piece => piece.Height)];
        var narrowest = pieces.Max(piece => piece.Width);
        var widths = Enumerable.Range(0, WidthsToTry + 1).Select(i => narrowest + (Math.Max(PageSide - narrowest, 0) * i / WidthsToTry));
        ArrangeOn(byHeight, widths.MinBy(width => ArrangeOn(byHeight, width)));
    }

    /// <returns>The pixels of all the pages that it takes.</returns>
    private static long ArrangeOn(Piece[] pieces, int pageWidth)
    {
        List<Skyline> pages = [];
        foreach (var piece in pieces)
        {
            SKPointI? corner = null;
            for (var page = 0; corner is null; page++)
            {
                if (page == pages.Count) pages.Add(new Skyline(pageWidth, PageSide));
                corner = pages[page].Place(piece.Width, piece.Height);
                piece.Page = page;
            }

            piece.Corner = corner.Value;
        }

        return pieces.GroupBy(piece => piece.Page).Select(SizeOf).Sum(size => (long)size.Width * size.Height);
    }

    private static SKSizeI SizeOf(IEnumerable<Piece> page) =>
        new(page.Max(piece => piece.Corner.X + piece.Width), page.Max(piece => piece.Corner.Y + piece.Height));

    private static Pixels Compose(IEnumerable<Piece> pieces)
    {
        var size = SizeOf(pieces);
        var page = new Pixels(size.Width, size.Height);
        foreach (var piece in pieces) piece.PasteOn(page);
        return page;
    }

    /// <summary>A trimmed picture with a rim of one pixel, on its way to a page.</summary>
    private sealed class Piece(string id, Raster raster)
    {
        private readonly SKRectI area = raster.Trim();

        public int Width => area.Width + 2;

        public int Height => area.Height + 2;

        public int Page { get; set; }

        public SKPointI Corner { get; set; }

        private SKPointI Inside => new(Corner.X + 1, Corner.Y + 1);

        public void PasteOn(Pixels page) => page.PasteWithRim(raster.Pixels, area, Inside);

        public Cutout ToCutout()
        {
            var pivot = new Vector2(Inside.X + raster.Pivot.X - area.Left, Inside.Y + raster.Pivot.Y - area.Top);
            return new Cutout(id, Page, raster.ToPicture(area), pivot, raster.Density, [.. raster.Patches(area).Select(raster.ToPicture)]);
        }
    }
}
