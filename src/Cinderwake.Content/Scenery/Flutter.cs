namespace Cinderwake.Content;

/// <summary>A picture that never quite keeps still: a flame, a banner, a cage on its chain.</summary>
public sealed class Flutter : Effect
{
    public required Picture Picture { get; set; }

    /// <summary>Degrees that it swings to either side of its pivot, like a pendulum.</summary>
    public float Swing { get; set; }

    /// <summary>How far it leans at most, as a share of its height.</summary>
    public float Lean { get; set; }

    /// <summary>The share by which it grows taller and shorter.</summary>
    public float Leap { get; set; }

    /// <summary>Changes of direction each second.</summary>
    public float Pace { get; set; } = 1;

    public override void Paint(IPainter painter, in View view)
    {
        var time = DrawnAge(view) * Pace;
        var (lean, leap) = (Lean * ((2 * Noise.Wander(time, Seed)) - 1), Leap * ((2 * Noise.Wander(time * 1.3f, Seed + 1)) - 1));
        var swing = float.DegreesToRadians(Swing * MathF.Sin((time * MathF.PI) + (Seed % 7)));
        var shape = new Matrix3x2(1 - (leap / 2), 0, lean, 1 + leap, 0, 0) * Matrix3x2.CreateRotation(swing);
        painter.Draw(Picture, shape * view.Place(Node), Brush.Plain);
    }
}
