using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Cinderwake.Desktop;

/// <summary>Draws text from letters that are rendered at the very size they are shown, and kept on one texture.</summary>
internal sealed class Lettering(Fonts fonts) : IDisposable
{
    private const int PageWidth = 2048, PageHeight = 1024;
    private const int LargestSize = 512;

    /// <summary>Each small letter is kept at this many offsets within a pixel, which keeps the spacing even.</summary>
    private const int Phases = 3, LargestSizeWithPhases = 40;

    /// <summary>The side of a white patch in the page's corner, which fills are drawn with, so that they and text share one texture.</summary>
    private const int WhiteSide = 4;

    private static readonly Colour OutlineColour = Colour.Hex("07070de6");

    private readonly SKTypeface regular = SKTypeface.FromData(SKData.CreateCopy(fonts.Regular.File));
    private readonly SKTypeface bold = SKTypeface.FromData(SKData.CreateCopy(fonts.Bold.File));
    private readonly Texture2D page = Textures.Upload(BlankPage());
    private readonly Dictionary<Shape, Glyph> glyphs = [];
    private readonly Dictionary<char, string> singles = [];
    private readonly SKFont font = new() { Subpixel = true, Hinting = SKFontHinting.Slight };
    private readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly Scratch scratch = new();
    private Skyline room = EmptyRoom();

    public Texture2D Page => page;

    /// <summary>Where the page is white, between texels so that filtering reads nothing else.</summary>
    public static Vector2 White => new Vector2(WhiteSide / 2f) / new Vector2(PageWidth, PageHeight);

    /// <param name="at">The line's top left corner, in pixels.</param>
    /// <param name="scale">Pixels to one unit of the canvas.</param>
    /// <param name="draw">Off, the letters are only made ready, for a text that is yet to be shown.</param>
    public void Draw(ReadOnlySpan<char> text, Vector2 at, in TextStyle style, float scale, bool draw = true)
    {
        if (style.Outline) DrawRun(text, at, style with { Colour = OutlineColour.Faded(style.Colour.A) }, scale, draw);
        DrawRun(text, at, style with { Outline = false }, scale, draw);
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(page);
        font.Dispose();
        paint.Dispose();
        scratch.Dispose();
        regular.Dispose();
        bold.Dispose();
    }

    private void DrawRun(ReadOnlySpan<char> text, Vector2 at, in TextStyle style, float scale, bool draw)
    {
        var face = fonts.Of(style);
        var size = style.Size * scale;
        var baseline = MathF.Round(at.Y + (size * Typeface.Ascent));
        var renderedSize = Math.Min(MathF.Round(size * 2) / 2, LargestSize);
        foreach (var letter in text)
        {
            if (!char.IsWhiteSpace(letter) && face.Has(letter))
            {
                var x = MathF.Floor(at.X);
                var phase = size <= LargestSizeWithPhases ? (int)((at.X - x) * Phases) : Phases / 2;
                var glyph = Find(new Shape(letter, renderedSize, phase, style.Bold, style.Outline));
                if (draw) Quads.Textured(page, glyph.Texels, glyph.Box, Matrix3x2.CreateTranslation(x, baseline), style.Colour);
            }

            at.X += face.Advance(letter) * size;
        }
    }

    private Glyph Find(Shape shape) => glyphs.TryGetValue(shape, out var glyph) ? glyph : glyphs[shape] = Render(shape);

    // A letter is rendered whenever a text is shown at a size not shown before, as a label that grows or a number that floats up
    // does in play: so the font, the paint and the scratch that it is rendered in serve every letter, and nothing is allocated.
    private Glyph Render(Shape shape)
    {
        (font.Typeface, font.Size) = (shape.Bold ? bold : regular, shape.Size);
        (paint.Style, paint.StrokeWidth) = shape.Outline ? (SKPaintStyle.StrokeAndFill, 1.5f + (shape.Size * 0.11f)) : (SKPaintStyle.Fill, 0);
        var text = Single(shape.Letter);
        font.MeasureText(text, out var bounds, paint);
        var area = SKRectI.Inflate(SKRectI.Ceiling(bounds, outwards: true), 2, 1);
        var x = ((shape.Phase + 0.5f) / Phases) - area.Left;
        var pixels = scratch.Clear(area.Width, area.Height);
        using (var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul), scratch.Memory))
        {
            surface.Canvas.DrawText(text, x, -area.Top, SKTextAlign.Left, font, paint);
        }

        var corner = Place(area.Width, area.Height);
        Raylib.UpdateTextureRec<uint>(page, new Rectangle(corner.X, corner.Y, area.Width, area.Height), pixels);
        return new Glyph(new Box(corner.X, corner.Y, area.Width, area.Height), new Box(area.Left, area.Top, area.Width, area.Height));
    }

    private string Single(char letter)
    {
        if (!singles.TryGetValue(letter, out var text)) singles[letter] = text = letter.ToString();
        return text;
    }

    private SKPointI Place(int width, int height)
    {
        if (room.Place(width, height) is { } corner) return corner;

        // The page is full: draw what still needs it, then start it afresh.
        Rlgl.DrawRenderBatchActive();
        glyphs.Clear();
        room = EmptyRoom();
        return Place(width, height);
    }

    private static Pixels BlankPage()
    {
        var pixels = new Pixels(PageWidth, PageHeight);
        for (var y = 0; y < WhiteSide; y++) pixels.Row(y)[..WhiteSide].Fill(uint.MaxValue);
        return pixels;
    }

    /// <summary>A page with no letters, only its white patch.</summary>
    private static Skyline EmptyRoom()
    {
        var room = new Skyline(PageWidth, PageHeight);
        room.Place(WhiteSide, WhiteSide);
        return room;
    }

    /// <summary>Memory outside the managed heap that grows to the largest letter rendered yet.</summary>
    private sealed unsafe class Scratch : IDisposable
    {
        private nuint size;

        public nint Memory { get; private set; }

        /// <summary>Zeroes as many pixels as the area has, first making room for them.</summary>
        public Span<uint> Clear(int width, int height)
        {
            var needed = (nuint)width * (nuint)height;
            if (needed > size)
            {
                NativeMemory.Free((void*)Memory);
                (Memory, size) = ((nint)NativeMemory.Alloc(needed, sizeof(uint)), needed);
            }

            var pixels = new Span<uint>((void*)Memory, (int)needed);
            pixels.Clear();
            return pixels;
        }

        public void Dispose() => NativeMemory.Free((void*)Memory);
    }

    private readonly record struct Shape(char Letter, float Size, int Phase, bool Bold, bool Outline);

    /// <param name="Box">Where it is drawn, from the pen on the baseline.</param>
    private readonly record struct Glyph(Box Texels, Box Box);
}
