using SkiaSharp;

namespace Cinderwake.Desktop;

/// <summary>Hands out the room on a page, each place as high up as it fits. One at the very top may be of any height.</summary>
internal sealed class Skyline(int pageWidth, int pageHeight)
{
    /// <summary>How far down each column of the page is taken.</summary>
    private readonly int[] taken = new int[pageWidth];

    /// <summary>The top left corner of a free place, or none when the page is full.</summary>
    public SKPointI? Place(int width, int height)
    {
        var best = new SKPointI(0, int.MaxValue);
        for (var left = 0; left + width <= pageWidth; left++)
        {
            var isStep = left == 0 || taken[left] != taken[left - 1];
            if (isStep && taken[left] < best.Y && FirstFreeRow(left, width) is var top && top < best.Y) best = new SKPointI(left, top);
        }

        if (best.Y > 0 && best.Y > pageHeight - height) return null;
        taken.AsSpan(best.X, width).Fill(best.Y + height);
        return best;
    }

    private int FirstFreeRow(int left, int width)
    {
        var row = 0;
        foreach (var depth in taken.AsSpan(left, width)) row = Math.Max(row, depth);
        return row;
    }
}
