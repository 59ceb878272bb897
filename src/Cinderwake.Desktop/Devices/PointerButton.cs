using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The left button, read so that a click within one frame, such as a touchpad's tap, is not lost. Raylib has no queue for
/// it, but it copies each change to a touch of the same number, and says "down" or "up" when either of the two is so. A
/// pretended touch therefore lasts exactly until the button is next let go.
/// </summary>
internal sealed class PointerButton
{
    /// <summary>Raylib's number for the event of a touch going down.</summary>
    private const uint TouchDown = 15;

    private bool touching;

    /// <summary>Whether the button is down now, and whether it has been let go since the last reading.</summary>
    public (bool Held, bool LetGo) Read()
    {
        bool held = !Raylib.IsMouseButtonUp(MouseButton.Left);
        var letGo = touching && !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        touching = true;
        return (held, letGo);
    }
}
