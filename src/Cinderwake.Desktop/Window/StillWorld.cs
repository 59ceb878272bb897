using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The world beneath the interface, kept as a picture on the card while time stands still and nothing in it moves by the real
/// clock: so a menu or a panel over it costs less than play. It is taken from the frame that time stops in.
/// </summary>
internal sealed class StillWorld : IDisposable
{
    private RenderTexture2D picture;
    private Scene? scene;

    /// <summary>It has been painted for this scene since time last ran, at the window's present size.</summary>
    public bool Holds(Scene shown) => scene == shown && FitsTheWindow;

    private bool FitsTheWindow => picture.Texture.Width == Raylib.GetScreenWidth() && picture.Texture.Height == Raylib.GetScreenHeight();

    /// <summary>Paints the world into the picture at once, as behind a loading screen, where nobody waits for it.</summary>
    public void Keep(Display display, Scene shown, Colour background, Action<IPainter> paintWorld)
    {
        Fit();
        if (scene == shown) return;
        scene = shown;
        display.PaintInto(picture, background, paintWorld);
    }

    /// <summary>Gives the picture the window's present size. Call before a frame that takes the world into it.</summary>
    public void Fit()
    {
        if (FitsTheWindow) return;
        Raylib.UnloadRenderTexture(picture);
        picture = Raylib.LoadRenderTexture(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        scene = null;
    }

    /// <summary>
    /// Takes what the window shows so far as the world's picture. Call within a frame, once the world is painted and before the
    /// interface is: so the frame that time stops in costs a copy more than play, not a second painting of the world.
    /// </summary>
    public void Take(Painter painter, Scene shown)
    {
        painter.CopyWindowInto(picture);
        scene = shown;
    }

    /// <summary>Time runs again, so the next still comes fresh.</summary>
    public void Forget() => scene = null;

    public void Show(Painter painter) => painter.DrawWindow(picture.Texture);

    public void Dispose() => Raylib.UnloadRenderTexture(picture);
}
