/*
 * Paints the pickup's current item back to front: light, then rays for rare things, then the icon,
 * all around one bobbing centre.
 */
namespace Cinderwake.Game;

/// <summary>A pickup's icon, bobbing in its light. Gear is larger than the rest, and stands before turning rays.</summary>
public sealed class PickupLook : Visual
{
    private const float BobHeight = 0.35f, BobRate = 2.6f, Tilt = 0.07f, RayRate = 0.4f;
    private const float ItemScale = 0.62f, GearScale = 0.85f, LightRadius = 5.5f;

    public required GetEquip Pickup { get; set; }

    public required Picture Rays { get; set; }

    public Colour GearLight { get; set; }

    public Colour ItemLight { get; set; }

    public override void Paint(IPainter painter, in View view)
    {
        // Read at each paint, since the item may be written after spawning; until then nothing is
        // drawn.
        if (Pickup.itemScript is not { } item) return;
        // Story items count as rare too, and so get the size, light and rays of gear.
        var isRare = item is Equipment or ItemScript { Definition.Story: true };
        var (scale, light) = isRare ? (GearScale, GearLight) : (ItemScale, ItemLight);
        var (time, place) = ((float)Clock.Time, Node.DrawnMatrix(view.Progress).Translation);

        // Different things that lie side by side bob out of step.
        var (sin, cos) = MathF.SinCos((time * BobRate) + item.Entry.Id.Length);
        var centre = place + new Vector2(0, sin * BobHeight);

        // As cos runs from -1 to 1, the factor swings between 0.70 and 1.00.
        painter.Light(view.ToCanvas(centre), new Vector2(LightRadius * scale * view.Zoom), light.Faded(0.85f + (0.15f * cos)));
        if (isRare) painter.Draw(Rays, view.Place(Standing(centre, scale, time * RayRate)), new Brush(light, Additive: true));
        painter.Draw(item.Entry.Icon, view.Place(Standing(centre, scale, cos * Tilt)), Brush.Plain);
    }

    /// <summary>
    /// Scale and rotation precede the translation, so they act about the picture's own origin and
    /// leave the centre in place.
    /// </summary>
    private static Matrix3x2 Standing(Vector2 centre, float scale, float angle) =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(centre);
}
