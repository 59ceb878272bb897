namespace Cinderwake.Engine;

/// <summary>A bone whose pictures bend: a cape, a tail, a tentacle. It streams behind the figure's motion, for the eye only.</summary>
internal sealed class Cloth(Bone bone)
{
    private const int Links = 4;
    private const float Stiffness = 260, Damping = 19, LongestStep = 1f / 60, WidestSwing = 2.3f;

    /// <summary>The speed in pixels a second at which a cape stands out half way.</summary>
    private const float Breeze = 130;

    private const float StripWidth = 3.5f, StripOverlap = 1.2f;

    private readonly Vector2 axis = bone.Tip!.Value - bone.Pivot;

    // Radians by which each link hangs off the posed direction, from the root (always 0) to the tip.
    private readonly float[] lag = new float[Links + 1], spin = new float[Links + 1];
    private float? lastAngle;
    private float flutter, clock;

    /// <param name="velocity">The figure's own, in the drawing's pixels a second.</param>
    public void Advance(float seconds, in Matrix3x2 posed, Vector2 velocity)
    {
        var direction = Vector2.TransformNormal(axis, posed);
        var angle = direction.Angle();
        var turned = MathF.IEEERemainder(angle - (lastAngle ?? angle), MathF.Tau) * MathF.Min(bone.Trail, 1);
        lastAngle = angle;
        for (var i = 1; i <= Links; i++) lag[i] = Math.Clamp(lag[i] - (turned * i / Links * 0.8f), -WidestSwing, WidestSwing);

        // Some of any wind blows from the front, so that a falling cape rises behind its wearer.
        var wind = (-velocity - new Vector2(0.45f * MathF.Abs(velocity.Y), 0)) * bone.Trail / Breeze;
        var blown = MathF.IEEERemainder((new Vector2(MathF.Cos(angle), MathF.Sin(angle)) + wind).Angle() - angle, MathF.Tau);
        for (; seconds > 0; seconds -= LongestStep)
            Step(MathF.Min(seconds, LongestStep), Math.Clamp(blown, -WidestSwing, WidestSwing), wind.Length());
    }

    /// <summary>Draws a picture as narrow strips along the bent bone.</summary>
    public void Draw(IPainter painter, Picture picture, in Matrix3x2 place, in Brush brush, float curl)
    {
        var bounds = painter.Bounds(picture);
        var strips = Math.Clamp((int)(axis.Length() / StripWidth), 4, 28);
        var step = axis / strips;
        var joint = bone.Pivot;
        for (var i = 0; i < strips; i++)
        {
            var start = bone.Pivot + (step * i);
            var bent = Matrix3x2.CreateRotation(Bend((i + 0.5f) / strips, curl));
            bent.Translation = joint - Vector2.TransformNormal(start, bent);
            joint += Vector2.TransformNormal(step, bent);
            var strip = Strip(bounds, i == 0 ? start - (axis * 99) : start, start + (i == strips - 1 ? axis * 99 : step));
            if (strip is { Width: > 0, Height: > 0 }) painter.Draw(picture, bent * place, brush, strip);
        }
    }

    private void Step(float seconds, float blown, float wind)
    {
        clock += seconds;
        flutter += (MathF.Min(wind * 0.22f, 0.7f) - flutter) * 6 * seconds;
        for (var i = 1; i <= Links; i++)
        {
            var goal = i == 1 ? blown * 0.85f : float.Lerp(lag[i - 1], blown, 0.45f);
            spin[i] += ((Stiffness * (goal - lag[i])) - (Damping * spin[i])) * seconds;
            lag[i] += spin[i] * seconds;
        }
    }

    private float Bend(float along, float curl)
    {
        var link = (int)(along * Links);
        var ripple = flutter * along * MathF.Sin((along * 7) - (clock * 19));
        return float.Lerp(lag[link], lag[link + 1], (along * Links) - link) + ripple + (float.DegreesToRadians(curl) * along);
    }

    /// <summary>The slice of a picture between two points of the bone, cut across whichever way the bone mostly runs.</summary>
    private Box Strip(in Box bounds, Vector2 from, Vector2 to)
    {
        var slice = new Box(Vector2.Min(from, to), Vector2.Max(from, to)).Grown(StripOverlap);
        var (min, max) = (Vector2.Max(bounds.Min, slice.Min), Vector2.Min(bounds.Max, slice.Max));
        return MathF.Abs(axis.Y) > MathF.Abs(axis.X)
            ? new Box(bounds.Min with { Y = min.Y }, bounds.Max with { Y = max.Y })
            : new Box(bounds.Min with { X = min.X }, bounds.Max with { X = max.X });
    }
}
