namespace Cinderwake.Engine;

/// <summary>Something that can be turned into sound: an effect's recipe or a score. The result is the same every time.</summary>
public interface IComposition
{
    void Render(Waveform into);
}

/// <summary>Stereo samples. One thread appends them while others already play what is <see cref="Ready"/>.</summary>
public sealed class Waveform
{
    public const int SampleRate = 44100;

    private short[] samples = [];
    private volatile int ready;
    private int written;

    /// <summary>The frames that it will have in the end.</summary>
    public int Length { get; private set; }

    /// <summary>The frames written so far.</summary>
    public int Ready => ready;

    public bool IsComplete => ready > 0 && ready == Length;

    /// <summary>The frame that follows the last one when it loops.</summary>
    public int LoopStart { get; private set; }

    /// <summary>How many semitones a single play may be off, so that a repeated effect does not tire the ear.</summary>
    public float Variation { get; private set; }

    /// <summary>Left and right in turn.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Left is x and right is y, each within ±1.</summary>
    public Vector2 this[int frame] => new Vector2(samples[2 * frame], samples[(2 * frame) + 1]) / short.MaxValue;

    public static Waveform Of(IComposition composition)
    {
        var waveform = new Waveform();
        composition.Render(waveform);
        return waveform;
    }

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>A copy with only its first frames ready, which holds no more than they take.</summary>
    public Waveform Opening(int frames)
    {
        var kept = Math.Min(frames, ready);
        return new Waveform { samples = samples[..(2 * kept)], ready = kept, Length = Length, LoopStart = LoopStart, Variation = Variation };
    }

    /// <summary>
    /// One that plays what this one has ready at once, without copying it, while the same composition is rendered into it anew:
    /// it takes samples of its own as it begins.
    /// </summary>
    public Waveform Again() => new() { samples = samples, ready = ready, Length = Length, LoopStart = LoopStart, Variation = Variation };

    public void Begin(int length, int loopStart = 0, float variation = 0)
    {
        var own = new short[2 * length];
        samples.AsSpan(0, Math.Min(samples.Length, own.Length)).CopyTo(own);
        samples = own;
        Length = length;
        LoopStart = loopStart;
        Variation = variation;
    }

    public void Append(ReadOnlySpan<Vector2> frames)
    {
        var next = 2 * written;
        foreach (var frame in frames)
        {
            samples[next++] = (short)MathF.Round(frame.X * short.MaxValue);
            samples[next++] = (short)MathF.Round(frame.Y * short.MaxValue);
        }

        written = next / 2;
        ready = Math.Max(ready, written);
    }
}
