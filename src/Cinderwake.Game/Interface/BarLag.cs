namespace Cinderwake.Game;

/// <summary>Keeps a pale bar behind another, which lingers after a loss to show its size, and then drains.</summary>
public sealed class BarLag(Slider bar, Slider behind) : Component
{
    private const float Linger = 0.4f;
    private const float DrainRate = 0.7f;

    private float lastShare, sinceLoss;

    protected override void OnFrame()
    {
        sinceLoss = bar.Share < lastShare ? 0 : sinceLoss + Clock.RealDelta;
        lastShare = bar.Share;
        var drained = sinceLoss > Linger ? DrainRate * Clock.RealDelta : 0;
        behind.Value = Math.Max(behind.Value - drained, bar.Share);
    }
}
