using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>Runs a game in the window: fixed ticks, a picture for each refresh of the screen, and the window's own overlays.</summary>
public sealed class GameWindow(ContentLibrary content, Display display, Runtime game)
{
    private readonly Devices devices = new();
    private readonly WindowReader reader = new();
    private readonly TickPacer pacer = new();
    private readonly ScenePainter scenePainter = new();
    private readonly NoticeBanner banner = new(content, game.Store);
    private readonly AdvertCard advert = new(content, game.Store, game.Services.Advertising);
    private Action<IPainter>? paint, paintWorld, paintLetters, paintInterface;
    private View view;
    private bool showsStill;

    /// <summary>How many of the first visuals in order the still stands for.</summary>
    private int stillVisuals;
    private double lastFrameAt;

    /// <summary>The index of the scene that has been replaced since the last frame, if one has.</summary>
    private int? endedScene;

    /// <summary>The pads, plugged in at some time, whose buttons the game does not know.</summary>
    public IReadOnlyList<string> UnfitPads => reader.UnfitPads;

    /// <summary>When set, this plays in the player's place: it is called before each tick.</summary>
    public Action? Autopilot { get; init; }

    /// <summary>Shows the first frame, and only then sets the background to work.</summary>
    public GameWindow Open()
    {
        reader.UnfitPadFound += name => banner.Tell("UnknownPad", name);
        display.Painter.Gallery.Preload();
        Attach();
        WarmUp.Begin(content);
        return this;
    }

    /// <summary>Shows the game from its present frame on, in a window that another game has opened and prepared.</summary>
    public GameWindow Attach()
    {
        game.SceneEnding += ShowLoadingScreen;
        Show();
        lastFrameAt = Raylib.GetTime();
        return this;
    }

    /// <summary>Returns when the game quits or its window is closed.</summary>
    public void Run()
    {
        while (!game.HasQuit && !Raylib.WindowShouldClose()) Frame();
    }

    /// <summary>Plays the ticks that have come due since the last frame, and shows the next.</summary>
    public void Frame()
    {
        var now = Raylib.GetTime();
        Advance(now - lastFrameAt);
        lastFrameAt = now;
        Present();
    }

    /// <summary>Shows the tick just played by someone who plays the ticks himself, as a measurement that draws every tick does.</summary>
    public void ShowTick()
    {
        banner.Advance(Clock.TickLength);
        Present();
    }

    private void Present()
    {
        if (endedScene is { } ended) ShowNewScene(ended);
        else Show();
    }

    private void ShowLoadingScreen()
    {
        Show();
        endedScene = game.Scene.Index;
    }

    // A load is the one moment at which nobody feels a full collection, and the one that leaves the most to collect.
    private void ShowNewScene(int ended)
    {
        endedScene = null;
        if (game.Scene.Index != ended) display.Painter.Gallery.DropScenery();
        display.Painter.PrepareLetters(game.Scene, display.Viewport);
        Show();
        PrepareStill();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // The first picture of a world in a window makes the driver ready to paint one, which would hold up the menu that first stops
    // time: so one is painted here, while nobody waits, and forgotten.
    private void PrepareStill()
    {
        if (game.Scene.Camera is not { } camera) return;
        stillVisuals = int.MaxValue;
        display.Still.Keep(display, game.Scene, stillVisuals, camera.Background, paintWorld ??= PaintWorld);
        display.Still.Forget();
    }

    // The first frame of a pause paints the world as play does, and only once it has gone out is the world painted again as the
    // still. Painted before it, the still would hold that frame up until every pixel of it was done; shown in the very next frame,
    // it would hold that one up as long. So the next frame paints the world once more, while the driver finishes the still, and
    // only the frames after it show the still.
    private void Show()
    {
        var background = game.Scene.Camera?.Background ?? Colour.Black;
        stillVisuals = game.Scene.Camera is not null && game.Clock.IsPaused ? scenePainter.StandingStill(game.Scene, Layer.Markers) : 0;
        var still = stillVisuals > 0;
        if (!still) display.Still.Forget();
        showsStill = still && display.Still.IsReady(game.Scene, stillVisuals);
        display.Painter.PrepareLetters(display.Viewport, paintLetters ??= PaintLetters);
        display.Show(background, paint ??= Paint);
        if (still) display.Still.Keep(display, game.Scene, stillVisuals, background, paintWorld ??= PaintWorld);
        if (game.Scene.Camera is not null) display.Interface.Keep(display);
    }

    private void Advance(double seconds)
    {
        banner.Advance((float)seconds);
        if (advert.IsShowing) WaitOnAdvert();
        else Play(seconds);
        if (devices.FullScreenAsked) display.ToggleFullScreen();
    }

    private void Play(double seconds)
    {
        if (Autopilot is null) devices.Feed(game.Input, reader.Read(game.Input, display.Viewport));
        for (var ticks = pacer.TicksFor(seconds); ticks > 0 && !game.HasQuit && !advert.IsShowing; ticks--)
        {
            Autopilot?.Invoke();
            game.Tick();
        }
    }

    // The card has an input of its own, so that the press that closes it never reaches the game.
    private void WaitOnAdvert()
    {
        var input = new Input();
        devices.Feed(input, reader.Read(input, display.Viewport));
        advert.Answer(input);
        game.Input.ReleaseAll();
    }

    private void Paint(IPainter painter)
    {
        if (game.Scene.Camera is { } camera)
        {
            if (showsStill) display.Still.Show(display.Painter);
            view = camera.ViewAt(pacer.Progress);
            scenePainter.Paint(game.Scene, painter, view, upTo: Layer.Markers, skip: showsStill ? stillVisuals : 0);
            display.Interface.Paint(paintInterface ??= PaintInterface);
        }

        advert.Paint(painter);
        banner.Paint(painter);
    }

    // Only the markers and the interface above them have letters.
    private void PaintLetters(IPainter painter)
    {
        if (game.Scene.Camera is { } camera) scenePainter.Paint(game.Scene, painter, camera.ViewAt(pacer.Progress), from: Layer.Markers);
        banner.Paint(painter);
    }

    private void PaintInterface(IPainter painter) => scenePainter.Paint(game.Scene, painter, view, from: Layer.Interface);

    private void PaintWorld(IPainter painter) =>
        scenePainter.Paint(game.Scene, painter, game.Scene.Camera!.ViewAt(pacer.Progress), upTo: Layer.Markers, take: stillVisuals);
}
