using SkiaSharp;

namespace Cinderwake.Desktop;

/// <summary>Hands out the room on a page row by row. The first row may be of any height.</summary>
internal struct Shelves(int pageWidth, int pageHeight)
{
    private int x, top, bottom;

    /// <summary>The top left corner of a free place, or none when the page is full.</summary>
    public SKPointI? Place(int width, int height)
    {
        if (x + width > pageWidth) (x, top) = (0, bottom);
        if (top > 0 && top + height > pageHeight) return null;
        bottom = Math.Max(bottom, top + height);
        x += width;
        return new SKPointI(x - width, top);
    }
}
