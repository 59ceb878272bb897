namespace Cinderwake.Engine;

/// <summary>A frequency that glides evenly through its points while a layer lasts.</summary>
public sealed record Sweep(params float[] Points)
{
    public static Sweep operator *(Sweep sweep, float factor) => new([.. sweep.Points.Select(point => point * factor)]);

    public float At(float progress)
    {
        if (Points.Length == 1) return Points[0];
        var place = progress * (Points.Length - 1);
        var from = Math.Min((int)place, Points.Length - 2);
        return Points[from] * MathF.Pow(Points[from + 1] / Points[from], place - from);
    }
}

/// <summary>Loudness over time: a smooth rise, a hold, and a decay that ends in true silence.</summary>
public readonly record struct SoundEnvelope(float Attack, float Hold, float Release)
{
    private const float Steepness = 4.5f;
    private static readonly float Floor = MathF.Exp(-Steepness);

    public float Seconds => Attack + Hold + Release;

    /// <summary>About how long a steady sound at full level would take to give the same energy.</summary>
    public float Energy => (Attack / 3) + Hold + (Release / (2 * Steepness));

    public static SoundEnvelope operator *(SoundEnvelope shape, float factor) =>
        new(shape.Attack * factor, shape.Hold * factor, shape.Release * factor);

    public float At(float time)
    {
        if (time < Attack) return 0.5f - (0.5f * MathF.Cos(MathF.PI * time / Attack));
        if (time <= Attack + Hold) return 1;
        return time >= Seconds ? 0 : (MathF.Exp(-Steepness * (time - Attack - Hold) / Release) - Floor) / (1 - Floor);
    }
}

public readonly record struct Wobble(float Hz, float Depth);

/// <summary>A start so many times above the pitch, which then falls away.</summary>
public readonly record struct PitchDrop(float Factor, float Seconds)
{
    public float At(float time) => Seconds > 0 ? 1 + ((Factor - 1) * MathF.Exp(-time / Seconds)) : 1;
}

/// <summary>A sine at a ratio of the pitch that bends a tone's phase.</summary>
public readonly record struct Modulation(float Ratio, float Depth);

public readonly record struct Unison(int Voices, float Cents);

public readonly record struct Echo(float Seconds, float Feedback);

public readonly record struct Reverb(float Amount, float Seconds);
