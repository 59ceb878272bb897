using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>Paints on the window or on an image, between <see cref="Begin"/> and <see cref="End"/>. Needs an open display.</summary>
public sealed class Painter(ContentLibrary content) : IPainter, IDisposable
{
    private const int GlowSide = 128;
    private const float SpareDensity = 1.3f;

    /// <summary>The glow's square less its dark corners, which a large light would blend in vain; filtering reaches a texel past the circle.</summary>
    private static readonly Vector2[] GlowShape = Octagon(GlowSide / 2f, (GlowSide / 2f) + 2);

    private readonly Lettering lettering = new(content.Fonts);
    private readonly Quads quads = new();
    private readonly Texture2D glow = Textures.Upload(GlowPixels());
    private Viewport viewport;

    /// <summary>The part of the canvas that can be drawn on just now.</summary>
    private Box open;

    private LetterPreparer? letters;

    public Gallery Gallery { get; } = new(content.Art, new AtlasCache(content, AtlasCache.UsualFolder));

    /// <summary>How many times the last frame changed textures.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>Clears the canvas to a colour and the bars around it to black; without a colour, it clears all to nothing.</summary>
    /// <param name="newFrame">
    /// Begins a frame of the gallery's too, as each frame of the window and each image does; a picture painted for a frame of the
    /// window belongs to that frame.
    /// </param>
    public void Begin(Viewport target, Colour? background, bool newFrame = true)
    {
        viewport = target;
        if (newFrame) Gallery.BeginFrame(target.ArtScale);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.ClearBackground(background is null ? Color.Blank : Color.Black);
        Clip(null);
        if (background is { } colour) Raylib.ClearBackground(Raylib.ColorFromNormalized(new Vector4(colour.R, colour.G, colour.B, 1)));
    }

    public void End()
    {
        (TextureSwitches, Quads.Switches) = (Quads.Switches, 0);
        quads.SetWash(Colour.Clear);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    public Box Bounds(Picture picture) => Gallery.Find(picture).Cutout.Bounds;

    public float Measure(ReadOnlySpan<char> text, in TextStyle style) => content.Fonts.Measure(text, style);

    public void Draw(Picture picture, in Matrix3x2 place, in Brush brush, Box? part = null)
    {
        if (brush.Tint.A <= 0) return;
        var toPixels = place * viewport.CanvasToPixels;
        var shownAt = Math.Max(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
        var (cutout, page) = Gallery.Find(picture, shownAt * SpareDensity);
        foreach (var patch in cutout.Patches)
        {
            var box = part is { } limit ? Common(patch, limit) : patch;
            if (box.Width <= 0 || box.Height <= 0 || !IsInSight(box, place)) continue;
            var texels = new Box(box.Min * cutout.Density, box.Max * cutout.Density).Shifted(cutout.Pivot);
            quads.SetWash(brush.Additive ? Colour.Clear : brush.Wash);
            Quads.Textured(page, texels, box, toPixels, brush.Tint, brush.Additive);
        }
    }

    public void Fill(in Box box, Colour top, Colour bottom)
    {
        if ((top.A <= 0 && bottom.A <= 0) || !open.Overlaps(box)) return;
        var (min, max) = (viewport.ToPixels(box.Min), viewport.ToPixels(box.Max));
        quads.SetWash(Colour.Clear);
        Quads.Shaded(lettering.Page, Lettering.White, [min, new(min.X, max.Y), max, new(max.X, min.Y)], [top, bottom, bottom, top]);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour atA, Colour atB, Colour atC, bool additive = false)
    {
        var last = viewport.ToPixels(c);
        quads.SetWash(Colour.Clear);
        Quads.Shaded(lettering.Page, Lettering.White, [viewport.ToPixels(a), viewport.ToPixels(b), last, last], [atA, atB, atC, atC], additive);
    }

    public void Light(Vector2 centre, Vector2 radius, Colour colour)
    {
        var box = Box.Around(centre, Vector2.Abs(radius) * 2);
        if (colour.A <= 0 || !open.Overlaps(box)) return;
        quads.SetWash(Colour.Clear);
        var place = Matrix3x2.CreateScale(box.Size / GlowSide) * Matrix3x2.CreateTranslation(box.Min) * viewport.CanvasToPixels;
        Quads.Cutout(glow, GlowShape, place, colour, additive: true);
    }

    public void Text(ReadOnlySpan<char> text, Vector2 at, in TextStyle style)
    {
        if (style.Colour.A <= 0 || style.Size < 1 || at.Y > open.Max.Y || at.Y + (2 * style.Size) < open.Min.Y) return;
        quads.SetWash(Colour.Clear);
        lettering.Draw(text, viewport.ToPixels(at), style, viewport.Scale);
    }

    /// <summary>A texture that was painted as a whole window, as <see cref="Display.PaintInto"/> does, laid over the window.</summary>
    /// <param name="pixels">Lays only this part of it, in the window's pixels.</param>
    /// <param name="opaque">It covers all that it lies on, so it is laid down without blending, which would read the window for nothing.</param>
    internal void DrawWindow(in Texture2D texture, in Box pixels, bool opaque)
    {
        quads.SetWash(Colour.Clear);
        if (opaque)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
        }

        // A texture that was painted on lies upside down.
        var height = texture.Height;
        var texels = new Box(new Vector2(pixels.Min.X, height - pixels.Max.Y), new Vector2(pixels.Max.X, height - pixels.Min.Y));
        Quads.Textured(texture, texels, texels, Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, height), Colour.White);
        if (!opaque) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Renders the letters of every label in a scene, shown or not, where each would stand, and those of the text that a label
    /// is yet to be given when first shown: so the first frame of a menu or a panel finds its letters ready. Call between frames,
    /// as while a loading screen is up.
    /// </summary>
    public void PrepareLetters(Scene scene, Viewport target)
    {
        viewport = target;
        open = new Box(Vector2.Zero, target.Canvas);
        letters ??= new LetterPreparer(this);
        foreach (var label in scene.Root.All<Label>())
        {
            var text = label.Text;
            if (text.Length == 0 && label.Node.Find<IComingText>() is { } coming) label.Text = coming.ComingText;
            label.Paint(letters, default);
            label.Text = text;
        }
    }

    public void Clip(Box? box)
    {
        var canvas = new Box(Vector2.Zero, viewport.Canvas);
        open = Common(box ?? canvas, canvas);
        var min = Vector2.Round(viewport.ToPixels(open.Min));
        var size = Vector2.Max(Vector2.Round(viewport.ToPixels(open.Max)) - min, Vector2.Zero);
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        Gallery.Dispose();
        lettering.Dispose();
        quads.Dispose();
        Raylib.UnloadTexture(glow);
    }

    /// <summary>
    /// Renders the letters that a frame will draw before it draws anything. A letter written to the page that the frame already
    /// draws from would make it wait for all that it has drawn so far.
    /// </summary>
    public void PrepareLetters(Viewport target, Action<IPainter> paint)
    {
        (viewport, open) = (target, new Box(Vector2.Zero, target.Canvas));
        paint(letters ??= new LetterPreparer(this));
    }

    /// <summary>Takes what a label would draw, and only makes its letters ready.</summary>
    private sealed class LetterPreparer(Painter painter) : IPainter
    {
        public Box Bounds(Picture picture) => painter.Bounds(picture);

        public float Measure(ReadOnlySpan<char> text, in TextStyle style) => painter.Measure(text, style);

        public void Text(ReadOnlySpan<char> text, Vector2 at, in TextStyle style)
        {
            if (style.Size >= 1) painter.lettering.Draw(text, painter.viewport.ToPixels(at), style, painter.viewport.Scale, draw: false);
        }

        public void Draw(Picture picture, in Matrix3x2 place, in Brush brush, Box? part = null)
        {
        }

        public void Fill(in Box box, Colour top, Colour bottom)
        {
        }

        public void Triangle(Vector2 a, Vector2 b, Vector2 c, Colour atA, Colour atB, Colour atC, bool additive = false)
        {
        }

        public void Light(Vector2 centre, Vector2 radius, Colour colour)
        {
        }

        public void Clip(Box? box)
        {
        }
    }

    private static Box Common(in Box a, in Box b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private bool IsInSight(in Box box, in Matrix3x2 place)
    {
        var across = Vector2.Abs(new Vector2(place.M11, place.M12)) * box.Width;
        var down = Vector2.Abs(new Vector2(place.M21, place.M22)) * box.Height;
        return open.Overlaps(Box.Around(Vector2.Transform(box.Centre, place), across + down));
    }

    /// <summary>A square from the origin with this half side, less its corners beyond a circle of this radius around its middle.</summary>
    private static Vector2[] Octagon(float half, float radius)
    {
        var cut = (radius * MathF.Sqrt(2)) - half;
        Vector2[] corners = [new(half, -cut), new(half, cut), new(cut, half), new(-cut, half), new(-half, cut), new(-half, -cut), new(-cut, -half), new(cut, -half)];
        return [.. corners.Select(corner => corner + new Vector2(half))];
    }

    private static Pixels GlowPixels()
    {
        var pixels = new Pixels(GlowSide, GlowSide);
        var middle = (GlowSide - 1) / 2f;
        for (var i = 0; i < pixels.Data.Length; i++)
        {
            var nearness = Math.Max(0, 1 - (new Vector2((i % GlowSide) - middle, (i / GlowSide) - middle).Length() / middle));
            pixels.Data[i] = (uint)MathF.Round(255 * nearness * nearness * (2 - nearness)) * 0x01010101;
        }

        return pixels;
    }
}
