namespace Cinderwake.Engine;

/// <summary>The raw wave of one strike of a layer, made a short block at a time.</summary>
internal interface IGenerator
{
    /// <param name="step">The pitch, in cycles to the sample.</param>
    void Fill(Span<float> block, float step);

    static IGenerator For(SoundLayer layer, Random random) => layer.Wave switch
    {
        SoundWave.Sine or SoundWave.Triangle or SoundWave.Saw or SoundWave.Square => new ToneGenerator(layer, random),
        SoundWave.Noise => new NoiseGenerator(memory: 0, random),
        SoundWave.Rumble => new NoiseGenerator(memory: 0.985f, random),
        SoundWave.Crackle => new CrackleGenerator(random),
        SoundWave.Bubbles => new BubbleGenerator(random),
        SoundWave.Pluck => new PluckedString(random),
        _ => new StruckBody(layer, random),
    };
}

/// <summary>White noise, or a darker one the more of each sample it remembers.</summary>
internal sealed class NoiseGenerator(float memory, Random random) : IGenerator
{
    private float last;

    public void Fill(Span<float> block, float step)
    {
        foreach (ref var sample in block) sample = last = (last * memory) + random.Signed();
    }
}

/// <summary>Tiny bursts of noise at random times: grit, sparks, rain.</summary>
internal sealed class CrackleGenerator(Random random) : IGenerator
{
    private const float GrainDecay = 0.975f;

    private float grain = 0.5f;

    public void Fill(Span<float> block, float step)
    {
        foreach (ref var sample in block)
        {
            if (random.NextSingle() < step) grain += MathF.Pow(random.NextSingle(), 2);
            grain = Signal.Flushed(grain * GrainDecay);
            sample = grain * random.Signed();
        }
    }
}

/// <summary>Short rising chirps around a pitch, one after another: water, slime, blood.</summary>
internal sealed class BubbleGenerator(Random random) : IGenerator
{
    private float age = 1;
    private float ageing;
    private float size;
    private float strength;
    private float phase;

    public void Fill(Span<float> block, float step)
    {
        foreach (ref var sample in block)
        {
            if (age >= 1) NextBubble();
            phase += step * size * (1 + age);
            sample = MathF.Sin(MathF.Tau * phase) * strength * MathF.Min(1, 12 * age) * (1 - age) * (1 - age);
            age += ageing;
        }
    }

    private void NextBubble()
    {
        age = 0;
        phase = 0;
        size = Pitches.Ratio(8 * random.Signed());
        strength = 0.65f + (0.35f * random.Signed());
        ageing = size / Waveform.Frames(0.04f + (0.02f * random.Signed()));
    }
}
