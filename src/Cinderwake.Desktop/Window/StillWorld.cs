using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The world beneath the interface, kept as a picture on the card while time stands still, as far as nothing in it moves by the
/// real clock: so a menu or a panel over it costs less than play. It is painted once, as time stops, and what moves, as the fire
/// of a brazier does, is drawn over it with whatever lies in front.
/// </summary>
internal sealed class StillWorld : IDisposable
{
    private RenderTexture2D picture;
    private Scene? scene;

    /// <summary>Frames shown since it was painted.</summary>
    private int shownSince;

    /// <summary>How many of the first visuals in order it holds: those before the first that moves by the real clock.</summary>
    private int visuals;

    /// <summary>
    /// It has been painted for this scene and as many visuals since time last ran, at the window's present size, before the last
    /// frame.
    /// </summary>
    public bool IsReady(Scene shown, int visualsHeld) => scene == shown && visuals == visualsHeld && Textures.FitsTheWindow(picture) && shownSince > 0;

    /// <summary>Call after each frame in which it stands still; it paints the world again if it must.</summary>
    /// <param name="paintWorld">Paints the first <paramref name="visualsHeld"/> visuals.</param>
    public void Keep(Display display, Scene shown, int visualsHeld, Colour background, Action<IPainter> paintWorld)
    {
        if (Textures.FitToWindow(ref picture)) scene = null;

        if (scene == shown && visuals == visualsHeld)
        {
            shownSince++;
            return;
        }

        (scene, visuals, shownSince) = (shown, visualsHeld, 0);
        display.PaintInto(picture, background, paintWorld);
    }

    /// <summary>Time runs again, so the next still comes fresh.</summary>
    public void Forget() => scene = null;

    public void Show(Painter painter) => painter.DrawWindow(picture.Texture, new Box(Vector2.Zero, new Vector2(picture.Texture.Width, picture.Texture.Height)), opaque: true);

    public void Dispose() => Raylib.UnloadRenderTexture(picture);
}
