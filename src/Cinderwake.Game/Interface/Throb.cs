namespace Cinderwake.Game;

/// <summary>Makes a widget swell and fade like a pulse.</summary>
public sealed class Throb(Widget widget, float period) : Component
{
    private const float Faintest = 0.55f;

    private float phase;

    protected override void OnFrame()
    {
        phase = (phase + (Delta / period)) % 1;
        widget.Opacity = float.Lerp(Faintest, 1, (1 - phase) * (1 - phase));
    }
}
