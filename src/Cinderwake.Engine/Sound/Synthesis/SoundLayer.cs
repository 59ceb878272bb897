namespace Cinderwake.Engine;

public enum SoundWave { Sine, Triangle, Saw, Square, Noise, Rumble, Crackle, Bubbles, Pluck, Metal, Bell, Glass, Wood, Stone, Skin }

/// <summary>One voice of an effect or an instrument: a wave, shaped, filtered and perhaps repeated. See docs/sound.md.</summary>
public sealed record SoundLayer
{
    public required SoundWave Wave { get; init; }

    public required SoundEnvelope Env { get; init; }

    public Sweep Hz { get; init; } = new(1);

    /// <summary>Seconds before it starts.</summary>
    public float At { get; init; }

    public float Gain { get; init; } = 1;

    public PitchDrop Drop { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    public Modulation Fm { get; init; }

    public Unison Unison { get; init; } = new(1, 0);

    /// <summary>How much noise is mixed into the wave.</summary>
    public float Breath { get; init; }

    /// <summary>How much pitch and loudness flutter.</summary>
    public float Rough { get; init; }

    public Sweep? Low { get; init; }

    public Sweep? High { get; init; }

    public Sweep? Band { get; init; }

    /// <summary>The resonance of the three filters above.</summary>
    public float Q { get; init; } = 0.8f;

    /// <summary>Octaves by which <see cref="Low"/> closes as the envelope falls silent.</summary>
    public float Bloom { get; init; }

    /// <summary>Fixed resonances in hertz, like those of a fiddle's box.</summary>
    public float[] Body { get; init; } = [];

    public string Vowel { get; init; } = "";

    /// <summary>A factor on the vowels' formants: lower for a larger creature.</summary>
    public float Throat { get; init; } = 1;

    public float Drive { get; init; }

    /// <summary>The semitones of each strike.</summary>
    public float[] Notes { get; init; } = [0];

    public int Repeat { get; init; } = 1;

    public float Gap { get; init; }

    public float Fade { get; init; } = 1;

    public float Scatter { get; init; }

    public int Strikes => Notes.Length * Repeat;

    /// <summary>The time by which it is surely over, scattered strikes included.</summary>
    public float End => At + (Strikes * Gap) + Env.Seconds;

    public SoundLayer Tuned(float pitch, float filters) => this with
    {
        Hz = Hz * pitch,
        Low = Low is null ? null : Low * filters,
        High = High is null ? null : High * filters,
        Band = Band is null ? null : Band * filters,
        // Formants that moved as far as the pitch would sound like a tape at the wrong speed.
        Throat = Throat * MathF.Sqrt(filters),
    };

    public SoundLayer Stretched(float length) =>
        this with { Env = Env * length, At = At * length, Gap = Gap * length, Drop = Drop with { Seconds = Drop.Seconds * length } };
}
