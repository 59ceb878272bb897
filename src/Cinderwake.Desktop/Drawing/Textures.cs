using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Cinderwake.Desktop;

/// <summary>Moves pixels to and from the graphics card.</summary>
internal static unsafe class Textures
{
    /// <summary>Disposes of the pixels: from here on only the card has them.</summary>
    public static Texture2D Upload(Pixels pixels)
    {
        using var spent = pixels;
        fixed (uint* data = pixels.Data)
        {
            var texture = Raylib.LoadTextureFromImage(ImageOf(pixels, data));
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    /// <summary>A texture of this size whose pixels are yet to come, by <see cref="UploadRows"/>.</summary>
    public static Texture2D Blank(int width, int height)
    {
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Puts so many rows of the pixels on a texture of their size, from a row on.</summary>
    public static void UploadRows(Texture2D texture, Pixels pixels, int from, int rows) =>
        Raylib.UpdateTextureRec<uint>(texture, new Rectangle(0, from, pixels.Width, rows), pixels.Data.Slice(from * pixels.Width, rows * pixels.Width));

    /// <summary>What was drawn on a render target, whose rows run from the bottom.</summary>
    public static Pixels Download(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        var pixels = new Pixels(image.Width, image.Height);
        for (var y = 0; y < image.Height; y++)
            new Span<uint>((uint*)image.Data + ((long)y * image.Width), image.Width).CopyTo(pixels.Row(image.Height - 1 - y));
        Raylib.UnloadImage(image);
        return pixels;
    }

    public static void SetWindowIcon(Pixels pixels)
    {
        fixed (uint* data = pixels.Data) Raylib.SetWindowIcon(ImageOf(pixels, data));
    }

    private static Image ImageOf(Pixels pixels, uint* data) =>
        new() { Data = data, Width = pixels.Width, Height = pixels.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
}
