using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>The process's one window, and the painter that draws on it or on images.</summary>
public sealed class Display : IDisposable
{
    public const string Emblem = "window/emblem#emblem";

    private const int SlowestRefresh = 60, SplashFrames = 3;
    private const float ShareOfScreen = 0.8f;

    /// <param name="hidden">For drawing images only.</param>
    public Display(ContentLibrary content, bool hidden = false)
    {
        // Begun first, since the first picture that is ever baked takes far longer than the rest.
        var icon = Task.Run(() => hidden ? null : new AtlasCache(content, AtlasCache.UsualFolder).Load(content.Pictures[Emblem].Sheet, 1));
        DisplayGuard.Install();
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)View.Screen.X, (int)View.Screen.Y, "Cinderwake");
        Painter = new Painter(content);
        Interface = new InterfacePicture(Painter);
        if (hidden) return;
        Furnish();
        using var emblem = icon.GetAwaiter().GetResult()!;
        Textures.SetWindowIcon(emblem.Pages[0]);
    }

    private bool measuring;

    public Painter Painter { get; }

    /// <summary>The world as a picture, for a window that shows it again while time stands still.</summary>
    internal StillWorld Still { get; } = new();

    /// <summary>The interface as a picture, for a window that lays it over the world for as long as it is drawn alike.</summary>
    internal InterfacePicture Interface { get; }

    /// <summary>
    /// Once pacing has stopped, how long the last frame took to hand its picture over and show it, by <see cref="ThreadClock"/>:
    /// the driver's share of the frame, not the game's.
    /// </summary>
    public TimeSpan HandOver { get; private set; }

    /// <summary>Where the canvas lies in the window at its present size.</summary>
    public Viewport Viewport => Viewport.Fit(View.Screen, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    /// <summary>Paints one frame on the window, shows it and takes in what the devices did meanwhile.</summary>
    public void Show(Colour background, Action<IPainter> paint)
    {
        Raylib.BeginDrawing();
        Paint(Viewport, background, paint);
        var handing = measuring ? ThreadClock.Now : default;
        Raylib.EndDrawing();
        if (measuring) HandOver = ThreadClock.Now - handing;
        YieldToOtherWindows();
    }

    /// <summary>Paints a canvas of any size off screen.</summary>
    /// <param name="scale">Pixels of the image to one unit of the canvas.</param>
    /// <param name="part">Keeps only this much of the canvas.</param>
    public Pixels Capture(Vector2 canvas, Colour background, Action<IPainter> paint, float scale = 1, Box? part = null)
    {
        var kept = part ?? new Box(Vector2.Zero, canvas);
        var size = Vector2.Round(kept.Size * scale);
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        Raylib.BeginTextureMode(target);
        Paint(new Viewport(canvas, -kept.Min * scale, scale), background, paint);
        Raylib.EndTextureMode();
        var pixels = Textures.Download(target.Texture);
        Raylib.UnloadRenderTexture(target);
        return pixels;
    }

    /// <summary>Paints a frame of the window into a texture of the window's size, kept on the card, instead of on the window.</summary>
    /// <param name="background">None leaves all that is not painted clear.</param>
    internal void PaintInto(RenderTexture2D target, Colour? background, Action<IPainter> paint)
    {
        Raylib.BeginTextureMode(target);
        Paint(Viewport, background, paint, newFrame: false);
        Raylib.EndTextureMode();
    }

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Frames no longer wait for the screen, so that what they cost can be measured, and their hand-over is timed.</summary>
    public void StopPacing()
    {
        measuring = true;
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        Raylib.SetTargetFPS(0);
    }

    public void Dispose()
    {
        Still.Dispose();
        Interface.Dispose();
        Painter.Dispose();
        Raylib.CloseWindow();
    }

    private void Furnish()
    {
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize((int)View.Screen.X / 2, (int)View.Screen.Y / 2);
        SuitScreen();

        // The screen sets the pace. This only holds back a driver that does not wait for it.
        Raylib.SetTargetFPS(2 * Math.Max(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()), SlowestRefresh));

        // The window learns its new size only after a frame, and the splash stays until the game has drawn its first.
        for (var frame = 0; frame < SplashFrames; frame++) Show(Colour.Black, Splash.Paint);
    }

    /// <summary>Enlarges the window on a screen so fine that it would look tiny there.</summary>
    private static void SuitScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var halves = MathF.Floor(2 * Viewport.Fit(View.Screen, screen * ShareOfScreen).Scale);
        if (halves <= 2) return;
        var size = View.Screen * halves / 2;
        var corner = Raylib.GetMonitorPosition(monitor) + ((screen - size) / 2);
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // Full screen keeps the window above all others, which would hide the one that the player switches to.
    private static void YieldToOtherWindows()
    {
        var onTop = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && Raylib.IsWindowFocused();
        if (onTop == Raylib.IsWindowState(ConfigFlags.TopmostWindow)) return;
        if (onTop) Raylib.SetWindowState(ConfigFlags.TopmostWindow);
        else Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    private void Paint(Viewport viewport, Colour? background, Action<IPainter> paint, bool newFrame = true)
    {
        Painter.Begin(viewport, background, newFrame);
        paint(Painter);
        Painter.End();
    }
}
