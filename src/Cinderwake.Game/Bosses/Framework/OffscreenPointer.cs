namespace Cinderwake.Game;

/// <summary>
/// While its boss fights out of sight, as a caster that teleports across a hall wider than the view can, a picture at that
/// edge of the view, level with it, points the way and pulses; above the view, as a king at the top of a leap, it points up
/// from the top edge, over him.
/// </summary>
public sealed class OffscreenPointer : Visual
{
    /// <summary>Canvas pixels between the pointer and the edge, and kept clear above and below for the bars.</summary>
    private const float Inset = 40, Top = 120, Bottom = 150;

    private const float PulsesPerSecond = 1.6f, Scale = 1.5f;

    public required Picture picture;

    private Boss? boss;

    public OffscreenPointer() => Layer = Layer.Markers;

    public override bool IsDrawn => base.IsDrawn && boss is { IsFighting: true, oneDead: false };

    public override void Paint(IPainter painter, in View view)
    {
        var at = view.ToCanvas(Node.DrawnMatrix(view.Progress).Translation);
        var (beside, above) = (at.X < 0 || at.X > view.Canvas.X, at.Y < 0);
        if (!beside && !above) return;

        var right = at.X > view.Canvas.X;
        var place = beside
            ? Matrix3x2.CreateScale(right ? Scale : -Scale, Scale) * Matrix3x2.CreateTranslation(
                right ? view.Canvas.X - Inset : Inset,
                Math.Clamp(at.Y, Top, view.Canvas.Y - Bottom))
            : Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(-MathF.PI / 2) * Matrix3x2.CreateTranslation(
                Math.Clamp(at.X, Top, view.Canvas.X - Top), Inset);
        var pulse = 0.7f + (0.3f * MathF.Sin((float)Clock.Time * MathF.Tau * PulsesPerSecond));
        painter.Draw(picture, place, new Brush(Colour.White.Faded(pulse)));
    }

    protected override void OnFirstFrame() => boss = Node.Get<Boss>();
}
