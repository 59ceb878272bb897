namespace Cinderwake.Engine;

/// <summary>A soft light: steady, flickering, or a flash that dies away.</summary>
public sealed class Glow : Effect
{
    private (Colour Colour, float Radius, float Stretch, float Flicker, float Fade) built;

    public Colour Colour { get; set; } = Colour.White;

    public float Radius { get; set; } = 4;

    /// <summary>Height over width.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>From 0 to 1: how much of its brightness comes and goes.</summary>
    public float Flicker { get; set; }

    /// <summary>Seconds in which it fades out; 0 shines on.</summary>
    public float Fade { get; set; }

    public override void Keep()
    {
        base.Keep();
        built = (Colour, Radius, Stretch, Flicker, Fade);
    }

    public override void Reset()
    {
        base.Reset();
        (Colour, Radius, Stretch, Flicker, Fade) = built;
    }

    public override void Paint(IPainter painter, in View view)
    {
        var age = DrawnAge(view);
        var strength = Fade > 0 ? 1 - (age / Fade) : 1;
        if (Age < 0 || strength <= 0) return;
        strength = MathF.Min(strength, 1) * (1 - (Flicker * Noise.Wander(age * 9, Seed)));
        var matrix = Node.DrawnMatrix(view.Progress);
        var radius = Radius * view.Zoom * new Vector2(matrix.M21, matrix.M22).Length();
        painter.Light(view.ToCanvas(matrix.Translation), new Vector2(radius, radius * Stretch), Colour.Faded(strength));
    }
}
