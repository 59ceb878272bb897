/*
 * Derives high, band and low outputs for each sample from two state values, and Apply writes the
 * chosen one back in place. The state lasts between calls, so each instance should follow a single
 * signal. Frequency and q are constant within a call, so sweeps move in steps of one block.
 */
namespace Cinderwake.Engine;

internal enum FilterPass { Low, High, Band }

/// <summary>A two-pole filter that stays stable however fast its frequency moves.</summary>
internal struct ResonantFilter
{
    private const float HighestHz = 0.45f * Waveform.SampleRate;

    private float bandState;
    private float lowState;

    public void Apply(Span<float> block, FilterPass pass, float hz, float q)
    {
        // The cap keeps the tangent away from half the sample rate, where it runs to infinity.
        var gain = MathF.Tan(MathF.PI * MathF.Min(hz, HighestHz) / Waveform.SampleRate);
        var damping = 1 / q;
        var scale = 1 / (1 + (gain * (gain + damping)));
        foreach (ref var sample in block)
        {
            var high = (sample - ((gain + damping) * bandState) - lowState) * scale;
            var band = (gain * high) + bandState;
            var low = (gain * band) + lowState;
            bandState = (gain * high) + band;
            lowState = (gain * band) + low;
            // Scaling the band by the damping makes its gain 1 at the centre for any q.
            sample = pass switch { FilterPass.Low => low, FilterPass.High => high, _ => band * damping };
        }

        bandState = Signal.Flushed(bandState);
        lowState = Signal.Flushed(lowState);
    }

    /// <summary>Adds what rings at one frequency of <paramref name="input"/> to <paramref name="sum"/>.</summary>
    public void Resonate(ReadOnlySpan<float> input, Span<float> sum, float hz, float q, float gain)
    {
        // Works on a copy, so input and sum may be the same span. It lies on the stack, so blocks
        // must be short.
        Span<float> ringing = stackalloc float[input.Length];
        input.CopyTo(ringing);
        Apply(ringing, FilterPass.Band, hz, q);
        Signal.Add(ringing, sum, gain);
    }
}
