namespace Cinderwake.Game;

/// <summary>Lights an on-screen game button while it is held, and lets the light die away afterwards.</summary>
public sealed class ButtonLight(Button button, Widget light) : Component
{
    private const float FadeTime = 0.18f;

    protected override void OnEnabled() => light.Opacity = 0;

    protected override void OnFrame() => light.Opacity = button.IsHeld ? 1 : Math.Max(light.Opacity - (Clock.RealDelta / FadeTime), 0);
}
