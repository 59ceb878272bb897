/*
 * Draws each flash and sounds its thunder a little later. Paint and OnFrame both ask Lightning
 * about the same clock, so sight and sound agree without passing anything between them.
 */
namespace Cinderwake.Content;

/// <summary>The lightning and thunder of the title screen. Its bolts are drawn where they strike, from this node.</summary>
public sealed class TitleStorm : Visual
{
    private const float ThunderDelay = 0.4f;
    private static readonly Vector2 FlashCentre = new(800, 280), FlashRadius = new(900, 420);
    /// <summary>
    /// No strike has this number, so the first one is heard too.
    /// </summary>
    private int lastHeard = -1;

    public required CanvScript canvas;

    public required Lightning Lightning { get; init; }

    public override void Paint(IPainter painter, in View view)
    {
        var brightness = Lightning.Brightness(Clock.Time);
        if (brightness <= 0) return;
        // The bolts are used in turn: with three of them, strike 4 takes the one at index 1.
        var bolt = Lightning.Bolts[Lightning.StrikeAt(Clock.Time).Number % Lightning.Bolts.Length];
        painter.Light(FlashCentre, FlashRadius, Lightning.Colour.Faded(brightness));
        painter.Draw(bolt, view.Place(Node), new Brush(Colour.White.Faded(brightness), Additive: true));
    }

    protected override void OnFrame()
    {
        var (number, age) = Lightning.StrikeAt(Clock.Time);
        // Each strike sounds once, at an age from 0.4 to 1. One first noticed later than that
        // stays silent.
        if (number == lastHeard || age is < ThunderDelay or > 1) return;
        lastHeard = number;
        canvas.Effects.PlayOnce(Lightning.Thunder);
    }
}
