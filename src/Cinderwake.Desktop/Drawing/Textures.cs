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

    /// <summary>The window's size in pixels: that of each picture that stands for a part of a frame.</summary>
    public static bool FitsTheWindow(in RenderTexture2D picture) =>
        picture.Texture.Width == Raylib.GetScreenWidth() && picture.Texture.Height == Raylib.GetScreenHeight();

    /// <summary>
    /// Makes a picture of the window's size anew if the window has changed. It has colours alone: the game draws without depth,
    /// and a depth buffer would take as much memory again.
    /// </summary>
    /// <returns>It was made anew, and holds nothing yet.</returns>
    public static bool FitToWindow(ref RenderTexture2D picture)
    {
        if (FitsTheWindow(picture)) return false;
        Raylib.UnloadRenderTexture(picture);
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var frame = Rlgl.LoadFramebuffer();
        Rlgl.EnableFramebuffer(frame);
        var colours = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(frame, colours, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(frame);
        Rlgl.DisableFramebuffer();
        var texture = new Texture2D { Id = colours, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        picture = new RenderTexture2D { Id = frame, Texture = texture };
        return true;
    }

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
