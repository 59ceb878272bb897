using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The world beneath the interface, kept as a picture on the card while time stands still and nothing in it moves by the real
/// clock: so a menu or a panel over it costs less than play. It is painted once, as time stops.
/// </summary>
internal sealed class StillWorld : IDisposable
{
    private RenderTexture2D picture;
    private Scene? scene;

    /// <summary>Frames shown since it was painted.</summary>
    private int shownSince;

    /// <summary>It has been painted for this scene since time last ran, at the window's present size, before the last frame.</summary>
    public bool IsReady(Scene shown) => scene == shown && FitsTheWindow && shownSince > 0;

    private bool FitsTheWindow => picture.Texture.Width == Raylib.GetScreenWidth() && picture.Texture.Height == Raylib.GetScreenHeight();

    /// <summary>Call after each frame in which it stands still; it paints the world again if it must.</summary>
    public void Keep(Display display, Scene shown, Colour background, Action<IPainter> paintWorld)
    {
        if (!FitsTheWindow)
        {
            var size = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Raylib.UnloadRenderTexture(picture);
            picture = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            scene = null;
        }

        if (scene == shown)
        {
            shownSince++;
            return;
        }

        (scene, shownSince) = (shown, 0);
        display.PaintInto(picture, background, paintWorld);
    }

    /// <summary>Time runs again, so the next still comes fresh.</summary>
    public void Forget() => scene = null;

    public void Show(Painter painter) => painter.DrawWindow(picture.Texture);

    public void Dispose() => Raylib.UnloadRenderTexture(picture);
}
