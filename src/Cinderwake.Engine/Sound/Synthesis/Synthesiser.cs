/*
 * Renders a layer strike by strike into one scratch buffer, then scales each strike and adds it to
 * the caller's sum. Strike works in blocks of 24 samples: the generator fills a block, breath
 * noise and filters shape it, and a gain ramp comes last. One random sequence feeds pitch, timing,
 * generators, noise and flutter, so changing the number or order of draws alters all that is
 * rendered after it.
 */
namespace Cinderwake.Engine;

/// <summary>Turns layers into mono samples. Every strike is brought to the same loudness before its layer's gain applies.</summary>
internal sealed class Synthesiser
{
    /// <summary>Sweeps and envelopes move once in so many samples.</summary>
    private const int Block = 24;
    private const float BlockSeconds = (float)Block / Waveform.SampleRate;
    private const float LoudnessSeconds = 0.05f;
    private const float HighestCrest = 5;
    private const float BreathGain = 0.55f;
    private const float HighestStep = 0.4f;

    /// <summary>
    /// The fixed seed gives each new instance the same sequence, which keeps renders repeatable.
    /// </summary>
    private Random random = new(1);

    /// <summary>The frames that <see cref="Add"/> needs for a sound that ends at the given time.</summary>
    public static int Room(float seconds) => Waveform.Frames(seconds) + (2 * Block);

    public void Reseed(int seed) => random = new Random(seed);

    public void Add(SoundLayer layer, Span<float> sum)
    {
        // Rounded up to whole blocks, with a spare one when the length already fits: 96 and 100
        // frames both take 120. Room leaves space for this excess.
        using var scratch = new Scratch(((Waveform.Frames(layer.Env.Seconds) / Block) + 1) * Block);
        var strike = scratch.Span;
        for (var i = 0; i < layer.Strikes; i++)
        {
            var stray = layer.Scatter * random.Signed();
            var semitones = layer.Notes[i % layer.Notes.Length] + stray;
            Strike(semitones == 0 ? layer : layer.Tuned(Pitches.Ratio(semitones), Pitches.Ratio(stray)), strike);
            if (layer.Drive > 0) Signal.Saturate(strike, layer.Drive);

            // A short click has little loudness but a high peak. With loudness 0.1 and peak 1 the
            // divisor is 0.2, which holds the scaled peak to 5 times the layer's gain.
            var loudness = MathF.Max(Signal.Loudness(strike, LoudnessSeconds), Signal.Peak(strike) / HighestCrest);
            // Without a gap the strikes sound together, and their power adds up: four are each
            // halved.
            var chord = layer.Gap == 0 ? MathF.Sqrt(layer.Strikes) : 1;
            var late = i > 0 && layer.Scatter > 0 ? 0.4f * random.Signed() : 0;
            var start = Waveform.Frames(layer.At + ((i + late) * layer.Gap));
            Signal.Add(strike, sum[start..], layer.Gain * MathF.Pow(layer.Fade, i) / (loudness * chord));
        }
    }

    private void Strike(SoundLayer layer, Span<float> samples)
    {
        var shape = layer.Env;
        var blocks = samples.Length / Block;
        var generator = IGenerator.For(layer, random);
        var filters = new LayerFilters(layer);
        var flutter = new Flutter(layer.Rough);
        var gain = 0f;
        for (var i = 0; i < blocks; i++)
        {
            var block = samples.Slice(i * Block, Block);
            var time = i * BlockSeconds;
            var progress = (float)i / blocks;
            // Taken at the block's end, because the ramp reaches its target on the last sample.
            // Starting from a gain of 0, the strike fades in over its first block.
            var envelope = shape.At(time + BlockSeconds);
            flutter.Advance(random);

            var hz = layer.Hz.At(progress) * layer.Drop.At(time) * flutter.Pitch;
            generator.Fill(block, MathF.Min(hz / Waveform.SampleRate, HighestStep));
            if (layer.Breath > 0) Breathe(block, layer.Breath);
            filters.Apply(block, progress, envelope);

            var tremolo = 1 - (layer.Tremolo.Depth * (0.5f - (0.5f * MathF.Cos(MathF.Tau * layer.Tremolo.Hz * time))));
            gain = Ramp(block, gain, envelope * tremolo * flutter.Gain);
        }
    }

    private void Breathe(Span<float> block, float amount)
    {
        foreach (ref var sample in block) sample = (sample * (1 - amount)) + (BreathGain * amount * random.Signed());
    }

    private static float Ramp(Span<float> block, float from, float to)
    {
        for (var i = 0; i < Block; i++) block[i] *= from + ((to - from) * (i + 1) / Block);
        return to;
    }

    /// <summary>The unsteadiness of a strained throat or a flame: two random walks that keep returning to the middle.</summary>
    private struct Flutter(float amount)
    {
        private const float Memory = 0.92f;

        private Vector2 walk;

        public readonly float Pitch => 1 + (0.06f * amount * walk.X);

        /// <summary>
        /// Kept from going below 0, where the wave would turn upside down: amount 1 with the walk
        /// at -3 would give -0.08.
        /// </summary>
        public readonly float Gain => MathF.Max(0, 1 + (0.36f * amount * walk.Y));

        public void Advance(Random random) => walk = (walk * Memory) + new Vector2(random.Signed(), random.Signed());
    }
}
