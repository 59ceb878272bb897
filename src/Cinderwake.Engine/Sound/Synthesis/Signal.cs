namespace Cinderwake.Engine;

/// <summary>Small operations on stretches of samples.</summary>
internal static class Signal
{
    /// <summary>A number from −1 to 1.</summary>
    public static float Signed(this Random random) => (2 * random.NextSingle()) - 1;

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Ends a decay before it reaches the tiny numbers on which processors crawl.</summary>
    public static float Flushed(float value) => value is > -1e-15f and < 1e-15f ? 0 : value;

    public static void Add(ReadOnlySpan<float> samples, Span<float> sum, float gain)
    {
        for (var i = 0; i < samples.Length; i++) sum[i] += samples[i] * gain;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = float.Epsilon;
        foreach (var sample in samples)
        {
            if (sample > peak) peak = sample;
            else if (-sample > peak) peak = -sample;
        }

        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of so many seconds.</summary>
    public static float Loudness(ReadOnlySpan<float> samples, float seconds)
    {
        var window = Waveform.Frames(seconds);
        double energy = 0, most = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window) energy -= samples[i - window] * samples[i - window];
            if (energy > most) most = energy;
        }

        return (float)Math.Sqrt(most / window);
    }

    /// <summary>Bends along x / √(1 + x²), averaged over the way from each sample to the next to keep aliasing down.</summary>
    public static void Saturate(Span<float> samples, float drive)
    {
        var gain = drive / Peak(samples);
        var (last, lastRoot) = (0f, 1f);
        foreach (ref var sample in samples)
        {
            var driven = sample * gain;
            var root = MathF.Sqrt(1 + (driven * driven));
            sample = (driven + last) / (root + lastRoot);
            (last, lastRoot) = (driven, root);
        }
    }

    /// <summary>Leaves all but the highest peaks alone, and rounds those off below full scale.</summary>
    public static Vector2 Rounded(Vector2 frame) => new(Rounded(frame.X), Rounded(frame.Y));

    private static float Rounded(float sample)
    {
        const float Knee = 0.6f;
        const float Room = 0.33f;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Room * MathF.Tanh(excess / Room)), sample);
    }
}
