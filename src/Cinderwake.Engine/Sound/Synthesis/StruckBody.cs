/*
 * Sums decaying sine waves, one per overtone, into blocks of samples. The constructor looks up the
 * wave's material and turns its ratios and gains into modes; Fill then rotates and shrinks each
 * mode's phasor, which carries phase and remaining strength into the next block. Blocks must
 * therefore be filled in order, and each strike needs a new instance.
 */
namespace Cinderwake.Engine;

/// <summary>A body that rings at its material's overtones, the high ones dying first.</summary>
internal sealed class StruckBody : IGenerator
{
    private const float HighestStep = 0.4f;

    private static readonly Dictionary<SoundWave, Material> Materials = new()
    {
        [SoundWave.Metal] = new(0.5f, 0.02f, [1, 1.47f, 2.09f, 2.56f, 3.21f, 4.13f, 5.43f, 6.79f], [1, .7f, .9f, .6f, .6f, .5f, .4f, .3f]),
        [SoundWave.Bell] = new(1.4f, 0, [0.5f, 1, 1.003f, 2, 2.4f, 3, 4.07f, 5.33f], [.3f, 1, .4f, .6f, .2f, .3f, .2f, .1f]),
        [SoundWave.Glass] = new(2, 0, [1, 2.32f, 4.25f, 6.63f], [1, .4f, .25f, .12f]),
        [SoundWave.Wood] = new(3, 0.03f, [1, 1.58f, 2.57f, 4.2f, 6.3f], [1, .5f, .7f, .4f, .3f]),
        [SoundWave.Stone] = new(3, 0.08f, [1, 1.31f, 1.73f, 2.2f, 2.9f, 3.7f, 5.1f, 7.3f], [1, .9f, .9f, .8f, .8f, .7f, .6f, .5f]),
        [SoundWave.Skin] = new(5, 0.004f, [1, 1.5f, 1.99f, 2.44f, 2.9f, 3.6f], [1, .6f, .45f, .3f, .2f, .15f]),
    };

    private readonly (float Ratio, float Decay, Vector2 Phasor)[] modes;

    public StruckBody(SoundLayer layer, Random random)
    {
        var material = Materials[layer.Wave];
        var frames = Waveform.Frames(layer.Env.Seconds);
        // Decay is per sample, spread over the envelope's frames: a bell's overtone at ratio 2
        // ends at e^-1.4, about a quarter. Ratios up to 1 do not decay here. Each phasor starts
        // with y at 0, so no overtone begins with a jump.
        modes = [.. material.Ratios.Zip(material.Gains, (ratio, gain) => (
            ratio * (1 + (material.Unevenness * random.Signed())),
            MathF.Exp(-material.Damping * MathF.Max(0, ratio - 1) / frames),
            new Vector2(random.Next(2) == 0 ? gain : -gain, 0)))];
    }

    public void Fill(Span<float> block, float step)
    {
        block.Clear();
        foreach (ref var mode in modes.AsSpan())
        {
            // Steps are cycles per sample, and beyond 0.5 a tone would fold back. Glass at step
            // 0.1 loses its 4.25 overtone (0.425), whose phasor then stands still.
            if (step * mode.Ratio > HighestStep) continue;
            var angle = MathF.Tau * step * mode.Ratio;
            var (cos, sin) = (mode.Decay * MathF.Cos(angle), mode.Decay * MathF.Sin(angle));
            var (x, y) = (mode.Phasor.X, mode.Phasor.Y);
            foreach (ref var sample in block)
            {
                sample += y;
                (x, y) = ((x * cos) - (y * sin), (x * sin) + (y * cos));
            }

            mode.Phasor = new Vector2(x, y);
        }
    }

    /// <param name="Damping">How much sooner an overtone dies for each step of its ratio.</param>
    /// <param name="Unevenness">How far the overtones stray from one strike to the next.</param>
    private sealed record Material(float Damping, float Unevenness, float[] Ratios, float[] Gains);
}
