namespace Cinderwake.Game;

/// <summary>
/// Draws a stretch of water over its area: a murky body under a surface that rolls, with a lit line along it and rings
/// where something wades. Drawn behind the actors it hides the floor; drawn again before them, fainter, it sinks their legs.
/// </summary>
public sealed class WaterLook : Effect
{
    /// <summary>Units between two points of the surface.</summary>
    private const float Step = 0.5f;

    private readonly List<Collider> wading = [];

    public required Collider area;

    /// <summary>The body's colour just under the surface and at the bottom.</summary>
    public Colour top, bottom;

    /// <summary>The lit line along the surface, and the sheen that fades down from it; clear for none.</summary>
    public Colour line, sheen;

    /// <summary>Units that the surface rises and falls.</summary>
    public float swell = 0.15f;

    /// <summary>How thick the lit line is, and how far down the sheen reaches, in units.</summary>
    public float lineWidth = 0.14f, sheenDepth = 0.9f;

    /// <summary>Units by which the murk reaches down over the lit top of the bed.</summary>
    public float below;

    /// <summary>Pictures that float on the surface here and there, such as weed and leaves.</summary>
    public Picture[] flotsam = [];

    /// <summary>Units between two floating pictures, on average.</summary>
    public float flotsamSpacing = 7;

    protected override void OnEnter(Collider other)
    {
        wading.RemoveAll(body => !body.IsLive);
        if (other.Tag is Tags.Hero or Tags.Enemy && !wading.Contains(other)) wading.Add(other);
    }

    protected override void OnExit(Collider other) => wading.Remove(other);

    public override void Paint(IPainter painter, in View view)
    {
        var bounds = area.Bounds;
        var seen = view.Seen;
        if (!bounds.Overlaps(seen)) return;
        var time = DrawnAge(view);
        var (left, right) = (MathF.Max(bounds.Min.X, seen.Min.X - Step), MathF.Min(bounds.Max.X, seen.Max.X + Step));
        var first = MathF.Floor(left / Step) * Step;

        for (var x = MathF.Max(first, bounds.Min.X); x < right; x += Step)
        {
            var next = MathF.Min(x + Step, bounds.Max.X);
            var (a, b) = (Surface(x, time, bounds), Surface(next, time, bounds));
            Band(painter, view, x, next, a, b, bounds.Min.Y - below, top, bottom);
            if (sheen.A > 0) Band(painter, view, x, next, a, b, MathF.Max(bounds.Min.Y, bounds.Max.Y - sheenDepth), sheen.Faded(Shimmer(x, time)), sheen.Faded(0));
            if (line.A > 0) Band(painter, view, x, next, a + (lineWidth / 2), b + (lineWidth / 2), a - (lineWidth / 2), line.Faded(Shimmer(x, time)), line.Faded(0.4f * Shimmer(x, time)));
        }

        PaintFlotsam(painter, view, bounds, left, right, time);
        foreach (var body in wading)
        {
            if (body.IsLive) PaintRings(painter, view, body.Bounds.Centre.X, bounds, time);
        }
    }

    /// <summary>The height of the surface: two slow swells that run against each other.</summary>
    private float Surface(float x, float time, in Box bounds) => bounds.Max.Y - swell +
        (swell * 0.6f * MathF.Sin((x * 0.55f) - (time * 1.3f))) + (swell * 0.4f * MathF.Sin((x * 1.7f) + (time * 0.9f)));

    /// <summary>From 0.35 to 1: the light that runs along the surface in patches.</summary>
    private static float Shimmer(float x, float time) => 0.35f + (0.65f * Noise.Wander((x * 0.35f) - (time * 0.6f), 3));

    /// <summary>A strip from the rolling top down to a flat bottom, shaded from one colour to another.</summary>
    private static void Band(IPainter painter, in View view, float x0, float x1, float top0, float top1, float floor, Colour upper, Colour lower)
    {
        var (a, b) = (view.ToCanvas(new Vector2(x0, top0)), view.ToCanvas(new Vector2(x1, top1)));
        var (c, d) = (view.ToCanvas(new Vector2(x1, floor)), view.ToCanvas(new Vector2(x0, floor)));
        painter.Triangle(a, b, c, upper, upper, lower);
        painter.Triangle(a, c, d, upper, lower, lower);
    }

    private void PaintFlotsam(IPainter painter, in View view, in Box bounds, float left, float right, float time)
    {
        if (flotsam.Length == 0) return;
        for (var slot = (int)MathF.Floor(left / flotsamSpacing); slot * flotsamSpacing < right; slot++)
        {
            if (Noise.At(slot, 7) < 0.35f) continue;
            var x = (slot + (0.8f * Noise.At(slot, 8))) * flotsamSpacing;
            x += 0.3f * MathF.Sin((time * 0.25f) + slot);
            if (x < bounds.Min.X + 1 || x > bounds.Max.X - 1) continue;
            var picture = flotsam[(int)(Noise.At(slot, 9) * flotsam.Length)];
            var lift = Matrix3x2.CreateTranslation(x, Surface(x, time, bounds) - 0.05f);
            var place = view.Place(lift);
            if (Noise.At(slot, 10) < 0.5f) place = Matrix3x2.CreateScale(-1, 1) * place;
            painter.Draw(picture, place, Brush.Plain);
        }
    }

    /// <summary>Rings that spread from where a body stands in the water, seen from the side and fading as they grow.</summary>
    private void PaintRings(IPainter painter, in View view, float x, in Box bounds, float time)
    {
        const int Segments = 14;
        if (line.A <= 0) return;
        var y = Surface(x, time, bounds) - (lineWidth / 2);
        var thick = new Vector2(0, 0.07f * view.Zoom);
        for (var ring = 0; ring < 3; ring++)
        {
            var share = ((time * 0.55f) + (ring / 3f)) % 1;
            var (width, depth) = (1.4f + (share * 4), 0.12f + (share * 0.35f));
            var colour = line.Faded(0.9f * (1 - share) * MathF.Min(1, share * 6));
            var last = view.ToCanvas(new Vector2(x - width, y));
            for (var i = 1; i <= Segments; i++)
            {
                var angle = MathF.PI * i / Segments;
                var point = view.ToCanvas(new Vector2(x - (width * MathF.Cos(angle)), y - (depth * MathF.Sin(angle))));
                painter.Triangle(last - thick, point - thick, point + thick, colour, colour, colour);
                painter.Triangle(last - thick, point + thick, last + thick, colour, colour, colour);
                last = point;
            }
        }
    }
}
