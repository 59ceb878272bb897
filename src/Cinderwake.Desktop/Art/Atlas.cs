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
public sealed record Atlas(Pixels[] Pages, Cutout[] Cutouts)
{
    private const int PageSide = 2048;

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
        return new Atlas([.. pages], [.. pieces.Select(piece => piece.ToCutout())]);
    }

    // Shelves, the tallest pieces first, on pages about as wide as they will be high.
    private static void Arrange(Piece[] pieces)
    {
        if (pieces.Length == 0) return;
        var side = (int)Math.Sqrt(pieces.Sum(piece => (double)piece.Width * piece.Height));
        var width = Math.Max(Math.Min(side, PageSide), pieces.Max(piece => piece.Width));
        var page = 0;
        var shelves = new Shelves(width, PageSide);
        foreach (var piece in pieces.OrderByDescending(piece => piece.Height))
        {
            if (shelves.Place(piece.Width, piece.Height) is not { } corner)
            {
                page++;
                shelves = new Shelves(width, PageSide);
                corner = shelves.Place(piece.Width, piece.Height)!.Value;
            }

            (piece.Page, piece.Corner) = (page, corner);
        }
    }

    private static Pixels Compose(IEnumerable<Piece> pieces)
    {
        var page = new Pixels(pieces.Max(piece => piece.Corner.X + piece.Width), pieces.Max(piece => piece.Corner.Y + piece.Height));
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
