namespace Cinderwake.Engine;

/// <summary>A stone hall: eight delays that feed one another and darken as they fade. Mono in, about as loud in stereo out.</summary>
internal sealed class Reverberator
{
    private const float Diffusion = 0.62f;
    private const float Brightness = 0.6f;

    /// <summary>Keeps a silent hall off the tiny numbers on which processors crawl.</summary>
    private const float Hush = 1e-12f;

    private readonly Delay[] diffusers = [new(151), new(257), new(397), new(613)];
    private readonly Delay[] paths = [new(1327), new(1637), new(1949), new(2269), new(2659), new(3061), new(3491), new(3989)];
    private readonly float[] kept;
    private readonly float[] echoes = new float[8];
    private readonly float inputGain;

    /// <param name="seconds">How long it takes to fall by 60 dB.</param>
    public Reverberator(float seconds)
    {
        kept = [.. paths.Select(path => Signal.FromDecibels(-60f * path.Length / Waveform.Frames(seconds)))];
        inputGain = 0.5f * MathF.Sqrt(1 - kept.Average(gain => gain * gain));
    }

    public Vector2 Next(float input)
    {
        input = (input * inputGain) + Hush;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = input + (Diffusion * delayed);
            diffuser.Push(fed);
            input = delayed - (Diffusion * fed);
        }

        var sum = 0f;
        for (var i = 0; i < paths.Length; i++) sum += echoes[i] += Brightness * (paths[i].Oldest - echoes[i]);
        var shared = sum * 2 / paths.Length;
        for (var i = 0; i < paths.Length; i++)
            paths[i].Push(((echoes[(i + 3) % paths.Length] - shared) * kept[i]) + (i % 3 == 0 ? -input : input));
        return new Vector2(echoes[0] - echoes[3] + echoes[4] - echoes[7], echoes[1] - echoes[2] + echoes[5] - echoes[6]);
    }

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int at;

        public int Length => samples.Length;

        public float Oldest => samples[at];

        public void Push(float sample)
        {
            samples[at] = sample;
            if (++at == samples.Length) at = 0;
        }
    }
}
