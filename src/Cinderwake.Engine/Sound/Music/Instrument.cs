namespace Cinderwake.Engine;

/// <summary>Layers whose pitches are multiples of the note played. A layer with a hold lasts as long as the note.</summary>
public sealed record Instrument
{
    public required IReadOnlyList<SoundLayer> Layers { get; init; }

    /// <summary>How far the filters, written for middle C, move with the note: from 0 to 1.</summary>
    public float Follow { get; init; }

    public IEnumerable<SoundLayer> Play(float hz, float seconds) => Layers.Select(layer =>
        layer.Tuned(hz, MathF.Pow(hz / Pitches.MiddleC, Follow)) with { Env = Held(layer.Env, seconds) });

    private static SoundEnvelope Held(SoundEnvelope shape, float seconds)
    {
        if (shape.Hold == 0) return shape;
        var attack = MathF.Min(shape.Attack, 0.6f * seconds);
        return shape with { Attack = attack, Hold = seconds - attack };
    }
}
