using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinderwake.Desktop;

/// <summary>
/// An image in memory: rows from the top, RGBA with premultiplied alpha. It lies outside the managed heap, where spent pages of
/// art would pile up by the hundred megabytes, and so it must be disposed.
/// </summary>
public sealed unsafe class Pixels(int width, int height) : IDisposable
{
    private void* memory = NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(uint));

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Span<uint> Data => memory is null ? throw new ObjectDisposedException(nameof(Pixels)) : new(memory, Width * Height);

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Data);

    public SKRectI Whole => new(0, 0, Width, Height);

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public Span<uint> Row(int y) => Data.Slice(y * Width, Width);

    public Pixels Paint(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Info, (nint)memory);
        paint(surface.Canvas);
        return this;
    }

    /// <summary>The smallest rectangle around all that shows within an area; empty if nothing does.</summary>
    public SKRectI Covered(SKRectI area)
    {
        var (left, top, right, bottom) = (area.Right, area.Bottom, area.Left, area.Top);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var row = Row(y)[area.Left..area.Right];
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            left = Math.Min(left, area.Left + first);
            right = Math.Max(right, area.Left + row.LastIndexOfAnyExcept(0u) + 1);
            top = Math.Min(top, y);
            bottom = y + 1;
        }

        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }

    /// <summary>The sum of the opacities within an area.</summary>
    public long Weight(SKRectI area)
    {
        var sum = 0L;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            foreach (var pixel in Row(y)[area.Left..area.Right]) sum += pixel >> 24;
        }

        return sum;
    }

    /// <summary>Copies an area of another image here and repeats its outermost pixels once more all around it.</summary>
    public void PasteWithRim(Pixels source, SKRectI area, SKPointI at)
    {
        for (var y = -1; y <= area.Height; y++)
        {
            var from = source.Row(area.Top + Math.Clamp(y, 0, area.Height - 1))[area.Left..area.Right];
            var to = Row(at.Y + y);
            from.CopyTo(to[at.X..]);
            to[at.X - 1] = from[0];
            to[at.X + from.Length] = from[^1];
        }
    }

    /// <summary>Draws this image on a canvas, smoothly reduced if the place is smaller.</summary>
    public void DrawOn(SKCanvas canvas, SKRect place)
    {
        using var image = SKImage.FromPixelCopy(Info, Bytes);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    public Pixels Reduced(float scale)
    {
        var reduced = new Pixels((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
        return reduced.Paint(canvas => DrawOn(canvas, reduced.Whole));
    }

    public void SavePng(string path)
    {
        using var image = SKImage.FromPixelCopy(Info, Bytes);
        using var pixmap = image.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        NativeMemory.Free(memory);
        memory = null;
    }
}
