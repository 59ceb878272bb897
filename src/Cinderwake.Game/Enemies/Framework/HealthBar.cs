namespace Cinderwake.Game;

/// <summary>Where an enemy's or a boss's health is shown.</summary>
public interface IHealthBar
{
    void Show(float health, float maxHealth);
}

/// <summary>The small bar over an ordinary enemy. What a hit has just taken stays pale for a moment, then drains.</summary>
public sealed class HealthBar : Visual, IHealthBar
{
    private const float Linger = 0.35f, DrainPerSecond = 1.2f;

    /// <summary>The trough is drawn whole; the other two from their left end, as far as their share.</summary>
    public required Picture trough, loss, fill;

    private float drainsIn, recent = 1;

    public float Share { get; private set; } = 1;

    public void Show(float health, float maxHealth)
    {
        Share = Math.Clamp(health / maxHealth, 0, 1);
        drainsIn = Linger;
    }

    public override void Paint(IPainter painter, in View view)
    {
        var place = view.Place(Node);
        painter.Draw(trough, place, Brush.Plain);
        PaintShare(painter, loss, place, recent);
        PaintShare(painter, fill, place, Share);
    }

    protected override void OnFrame()
    {
        drainsIn -= Delta;
        if (drainsIn <= 0) recent = MathF.Max(Share, recent - (DrainPerSecond * Delta));
    }

    private static void PaintShare(IPainter painter, Picture picture, in Matrix3x2 place, float share)
    {
        var whole = painter.Bounds(picture);
        painter.Draw(picture, place, Brush.Plain, new Box(whole.Min.X, whole.Min.Y, whole.Width * share, whole.Height));
    }
}
