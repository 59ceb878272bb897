/*
 * Tiles equally sized frames row by row onto one grey image, taking every cell's size from the
 * first frame and shrinking all by one scale when a row would be too wide.
 */
using SkiaSharp;

namespace Cinderwake.Workbench;

/// <summary>Several frames of one size side by side in one image, reduced if there are many.</summary>
public static class ContactSheet
{
    private const int Gap = 4;
    private const int WidestSheet = 2000;

    public static Pixels Of(IReadOnlyList<Pixels> frames)
    {
        // A lone frame comes back as the very same object, neither copied nor scaled. The list
        // must not be empty, since the size is read from frames[0].
        if (frames is [var only]) return only;
        var (width, height) = (frames[0].Width, frames[0].Height);
        var columns = Math.Min(frames.Count, (int)Math.Ceiling(Math.Sqrt(frames.Count * 1.2 * height / width)));
        var rows = (frames.Count + columns - 1) / columns;
        // Gaps come on top of the limit: four frames of 1600 × 900 make two columns at scale
        // 0.625, so the sheet is 2 × 1004 - 4 = 2004 wide.
        var scale = Math.Min(1, (float)WidestSheet / (columns * width));
        var cell = new SKSizeI((int)(width * scale) + Gap, (int)(height * scale) + Gap);
        return new Pixels((columns * cell.Width) - Gap, (rows * cell.Height) - Gap).Paint(canvas =>
        {
            canvas.Clear(SKColors.DimGray);
            foreach (var (index, frame) in frames.Index())
            {
                var place = SKRect.Create(index % columns * cell.Width, index / columns * cell.Height, cell.Width - Gap, cell.Height - Gap);
                frame.DrawOn(canvas, place);
            }
        });
    }
}
