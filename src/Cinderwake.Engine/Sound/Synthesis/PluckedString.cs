namespace Cinderwake.Engine;

/// <summary>A pulled shape that runs round a delay line and loses its overtones on each lap. It keeps its first pitch.</summary>
internal sealed class PluckedString(Random random) : IGenerator
{
    private const float PluckPoint = 0.17f;
    private const float FingerNoise = 0.22f;
    private const float LowestStep = 20f / Waveform.SampleRate;

    private float[] line = [];
    private int at;
    private float tuning;
    private float lastRead;
    private float lastAverage;
    private float lastWritten;

    public void Fill(Span<float> block, float step)
    {
        if (line.Length == 0) Pluck(period: 1 / MathF.Max(step, LowestStep));
        foreach (ref var sample in block)
        {
            sample = line[at];
            var average = 0.5f * (sample + lastRead);
            line[at] = lastWritten = (tuning * (average - lastWritten)) + lastAverage;
            lastRead = sample;
            lastAverage = average;
            if (++at == line.Length) at = 0;
        }
    }

    private void Pluck(float period)
    {
        // Averaging delays by half a sample; an all-pass adds the fraction that a whole number of samples cannot give.
        line = new float[(int)(period - 1)];
        var fraction = period - 0.5f - line.Length;
        tuning = (1 - fraction) / (1 + fraction);
        for (var i = 0; i < line.Length; i++)
        {
            var place = (float)i / line.Length;
            line[i] = MathF.Min(place / PluckPoint, (1 - place) / (1 - PluckPoint)) + (FingerNoise * random.Signed());
        }

        var offset = line.Average();
        foreach (ref var sample in line.AsSpan()) sample -= offset;
    }
}
