/*
 * Adds up a layer's oscillators, each a Player that keeps its own phase between blocks. Fill works
 * out the vibrato once per block from the shared time, turns it and the detuning into a step in
 * cycles per sample, and lets Add write the samples. Time moves on only after the last player, so
 * blocks must be filled in order.
 */
namespace Cinderwake.Engine;

/// <summary>One or more detuned oscillators, each with a vibrato of its own so that several sound like several players.</summary>
internal sealed class ToneGenerator : IGenerator
{
    private const float VibratoOnsetCycles = 2;

    private readonly SoundLayer layer;
    private readonly Player[] players;
    private float time;

    public ToneGenerator(SoundLayer layer, Random random)
    {
        this.layer = layer;
        var (count, cents) = layer.Unison;
        // The count must be at least 1, since the first player is set without a check.
        players = new Player[count];
        players[0] = new Player { VibratoHz = layer.Vibrato.Hz, Gain = 1 };
        for (var i = 1; i < count; i++)
        {
            // The others stand on either side of the first and are softer, so that their beating never cancels it.
            var side = i % 2 == 0 ? -1 : 1;
            players[i] = new Player
            {
                Detune = side * cents / 100 * (0.7f + (0.3f * random.Signed())),
                VibratoHz = layer.Vibrato.Hz * (1 + (0.2f * random.Signed())),
                Phase = random.NextSingle(),
                Gain = 0.6f,
            };
        }
    }

    public void Fill(Span<float> block, float step)
    {
        block.Clear();
        foreach (ref var player in players.AsSpan())
        {
            var cycles = player.VibratoHz * time;
            // The depth grows over the first two vibrato cycles: after a quarter cycle the sine is
            // at its top, but only an eighth of the depth applies.
            var vibrato = layer.Vibrato.Depth * MathF.Min(1, cycles / VibratoOnsetCycles) * MathF.Sin(MathF.Tau * cycles);
            Add(ref player, block, step * Pitches.Ratio(player.Detune + vibrato));
        }

        time += (float)block.Length / Waveform.SampleRate;
    }

    private void Add(ref Player player, Span<float> block, float step)
    {
        var wave = layer.Wave;
        var (ratio, depth) = layer.Fm;
        foreach (ref var sample in block)
        {
            var phase = player.Phase;
            if (depth > 0)
            {
                player.FmPhase = Wrap(player.FmPhase + (step * ratio));
                // Depth is in radians and phase in cycles, hence the division. The shift may be
                // negative, which Wrap brings back into 0 to 1.
                phase = Wrap(phase + (depth / MathF.Tau * MathF.Sin(MathF.Tau * player.FmPhase)));
            }

            // The square is two saws half a cycle apart: away from the jumps, phase 0.25 gives
            // -0.5 - 0.5 = -1 and phase 0.75 gives 1.
            sample += player.Gain * wave switch
            {
                SoundWave.Saw => Saw(phase, step),
                SoundWave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                SoundWave.Triangle => (4 * MathF.Abs(phase - 0.5f)) - 1,
                _ => MathF.Sin(MathF.Tau * phase),
            };
            player.Phase += step;
            // One subtraction is enough as long as the step stays below 1.
            if (player.Phase >= 1) player.Phase--;
        }
    }

    /// <summary>The jump is rounded over a sample on either side, or its overtones would fold back as whistles.</summary>
    private static float Saw(float phase, float step)
    {
        // Both corrections bring the ends to 0, so the jump from 1 to -1 passes through the
        // middle. At step 0.01, phase 0.005 gives -0.99 + 0.25 = -0.74.
        var ramp = (2 * phase) - 1;
        if (phase < step) return ramp + MathF.Pow(1 - (phase / step), 2);
        if (phase > 1 - step) return ramp - MathF.Pow(1 - ((1 - phase) / step), 2);
        return ramp;
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    private struct Player
    {
        public float Detune;
        public float VibratoHz;
        public float Gain;
        public float Phase;
        public float FmPhase;
    }
}
