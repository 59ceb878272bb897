namespace Cinderwake.Engine;

/// <summary>
/// Sparks, embers, smoke and debris. A tick only notes when and where particles are born; the rest of their flight is
/// worked out when they are drawn. Every <see cref="Vector2"/> but <see cref="Area"/> is a range, [least, most].
/// </summary>
public sealed class Emitter : Effect
{
    private Birth[] births = [];
    private int born;
    private Settings built;

    /// <summary>None draws dots of light, or streaks.</summary>
    public Picture? Picture { get; set; }

    public bool Additive { get; set; }

    /// <summary>Particles born at once, at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which <see cref="Rate"/> holds; 0 is for ever.</summary>
    public float Duration { get; set; }

    /// <summary>The width and height of the place of birth.</summary>
    public Vector2 Area { get; set; }

    public Vector2 Life { get; set; } = new(0.4f, 0.8f);

    public Vector2 Speed { get; set; }

    /// <summary>Degrees from the node's right axis toward its up axis.</summary>
    public Vector2 Angle { get; set; } = new(0, 360);

    /// <summary>The radius of a dot or the half width of a streak in units, or the scale of a picture.</summary>
    public Vector2 Size { get; set; } = new(0.3f, 0.6f);

    /// <summary>The size at the end of life over the size at birth.</summary>
    public float Grow { get; set; } = 1;

    /// <summary>Degrees a second. Without any, a picture points the way it flies.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its starting speed that a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each particle as a sliver over this many seconds of its flight.</summary>
    public float Streak { get; set; }

    /// <summary>The colours that a particle goes through in its life.</summary>
    public Colour[] Colours { get; set; } = [Colour.White, Colour.White.Faded(0)];

    /// <summary>Particles move with the node instead of being left behind.</summary>
    public bool Follow { get; set; }

    public override void Paint(IPainter painter, in View view)
    {
        var now = DrawnAge(view);
        var here = Node.DrawnMatrix(view.Progress);
        for (var number = Math.Max(0, born - births.Length); number < born; number++)
        {
            var birth = births[number % births.Length];
            var age = MathF.Max(0, now - birth.Time);
            var share = age / Roll(Life, number, 0);
            if (share < 1) PaintParticle(painter, view, Follow ? here : birth.Place, number, age, share);
        }
    }

    public override void Keep()
    {
        base.Keep();
        built = new Settings(
            Picture, Additive, Burst, Rate, Duration, Area, Life, Speed, Angle, Size, Grow, Spin, Gravity, Drag, Streak, Colours, Follow);
    }

    public override void Reset()
    {
        base.Reset();
        (Picture, Additive, Burst, Rate, Duration, Area, Life, Speed, Angle, Size, Grow, Spin, Gravity, Drag, Streak, Colours, Follow) = built;
        if (births.Length != Births) births = [];
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        born = 0;
    }

    protected internal override void OnLateFrame()
    {
        var age = Age;
        if (age < 0) return;
        var due = Burst + (int)(Rate * (Duration > 0 ? MathF.Min(age, Duration) : age));
        if (born >= due) return;
        if (births.Length == 0) births = new Birth[Births];
        var birth = new Birth(Node.Matrix, age);
        for (born = Math.Max(born, due - births.Length); born < due; born++) births[born % births.Length] = birth;
    }

    private void PaintParticle(IPainter painter, in View view, in Matrix3x2 place, int number, float age, float share)
    {
        var start = Vector2.Transform(new Vector2(Roll(number, 1) - 0.5f, Roll(number, 2) - 0.5f) * Area, place);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Angle, number, 3)));
        var thrown = Vector2.TransformNormal(new Vector2(cos, sin) * Roll(Speed, number, 4), place);
        var slowed = MathF.Exp(-Drag * age);
        var position = start + (thrown * (Drag > 0 ? (1 - slowed) / Drag : age)) - new Vector2(0, Gravity * age * age / 2);
        var velocity = (thrown * slowed) - new Vector2(0, Gravity * age);
        var size = Roll(Size, number, 5) * float.Lerp(1, Grow, share) * new Vector2(place.M21, place.M22).Length();
        var colour = Along(Colours, share);

        if (Picture is not null)
        {
            var turn = Spin == default
                ? MathF.Atan2(velocity.Y, velocity.X)
                : float.DegreesToRadians((Roll(number, 6) * 360) + (Roll(Spin, number, 7) * age));
            var matrix = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(position);
            painter.Draw(Picture, view.Place(matrix), new Brush(colour, Additive));
        }
        else if (Streak > 0 && velocity != default)
        {
            PaintStreak(painter, view.ToCanvas(position), view.ToCanvas(position - (velocity * Streak)), size * view.Zoom, colour);
        }
        else
        {
            painter.Light(view.ToCanvas(position), new Vector2(size * view.Zoom), colour);
        }
    }

    private void PaintStreak(IPainter painter, Vector2 head, Vector2 tail, float halfWidth, Colour colour)
    {
        var along = Vector2.Normalize(head - tail + new Vector2(1e-4f)) * halfWidth;
        var across = new Vector2(-along.Y, along.X);
        painter.Triangle(head + across, head - across, tail, colour, colour, colour.Faded(0.2f), Additive);
        painter.Triangle(head + across, head - across, head + (along * 1.5f), colour, colour, colour, Additive);
    }

    /// <summary>The most particles alive at once.</summary>
    private int Births => Burst + (int)(Rate * Life.Y) + 1;

    private float Roll(int number, int channel) => Noise.At(Seed + number, channel + (Burst * 8) + ((int)Rate * 64));

    private float Roll(Vector2 range, int number, int channel) => float.Lerp(range.X, range.Y, Roll(number, channel));

    private readonly record struct Birth(Matrix3x2 Place, float Time);

    private readonly record struct Settings(
        Picture? Picture, bool Additive, int Burst, float Rate, float Duration, Vector2 Area, Vector2 Life, Vector2 Speed, Vector2 Angle,
        Vector2 Size, float Grow, Vector2 Spin, float Gravity, float Drag, float Streak, Colour[] Colours, bool Follow);
}
