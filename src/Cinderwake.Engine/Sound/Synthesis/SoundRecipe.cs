using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>An effect: layers that sound together in a space, at a set loudness. See docs/sound.md.</summary>
public sealed record SoundRecipe : IComposition
{
    private const float LoudnessSeconds = 0.1f;
    private const float SubsonicHz = 28;
    private const float HighestPeak = 1.2f;
    private const float EndFadeSeconds = 0.01f;

    /// <summary>Small speakers and ears both make little of what lies below this, so it counts less towards the level.</summary>
    private const float BassHz = 90;

    public IReadOnlyList<SoundLayer> Layers { get; init; } = [];

    /// <summary>The loudness of its loudest moment, in decibels below full scale.</summary>
    public float Level { get; init; } = -20;

    /// <summary>Semitones by which one play may differ from the next.</summary>
    public float Vary { get; init; } = 0.6f;

    public Echo Echo { get; init; }

    public Reverb Reverb { get; init; }

    /// <summary>The seconds of a seamless loop, or 0 for a sound that ends.</summary>
    public float Loop { get; init; }

    private float EchoSeconds => Echo.Feedback > 0 ? Echo.Seconds * MathF.Log(0.003f, Echo.Feedback) : 0;

    public void Render(Waveform into)
    {
        var end = Layers.Max(layer => layer.End);
        var length = Synthesiser.Room(Loop > 0 ? end : end + EchoSeconds + Reverb.Seconds + EndFadeSeconds);
        using var mono = new Scratch(length);
        using var stereo = new Scratch(2 * length);
        var dry = mono.Span;
        RenderDry(dry);
        var gain = MathF.Min(Signal.FromDecibels(Level) / HeardLoudness(dry), HighestPeak / Signal.Peak(dry));
        var hall = Reverb.Amount > 0 ? new Reverberator(Reverb.Seconds) : null;
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo.Span);
        for (var i = 0; i < frames.Length; i++)
            frames[i] = (new Vector2(dry[i]) + (Reverb.Amount * hall?.Next(dry[i]) ?? default)) * gain;

        var finished = Loop > 0 ? CloseLoop(frames) : TrimEnd(frames);
        foreach (ref var frame in finished) frame = Signal.Rounded(frame);
        into.Begin(finished.Length, variation: Vary);
        into.Append(finished);
    }

    private void RenderDry(Span<float> dry)
    {
        var synthesiser = new Synthesiser();
        foreach (var layer in Layers) synthesiser.Add(layer, dry);
        new ResonantFilter().Apply(dry, FilterPass.High, SubsonicHz, q: 0.7f);

        var delay = Waveform.Frames(Echo.Seconds);
        for (var i = delay; i < dry.Length; i++) dry[i] += dry[i - delay] * Echo.Feedback;
    }

    private static float HeardLoudness(ReadOnlySpan<float> dry)
    {
        using var heard = new Scratch(dry.Length);
        dry.CopyTo(heard.Span);
        new ResonantFilter().Apply(heard.Span, FilterPass.High, BassHz, q: 0.6f);
        return Signal.Loudness(heard.Span, LoudnessSeconds);
    }

    /// <summary>Fades what sounds past the loop's end into its start, at an even power.</summary>
    private Span<Vector2> CloseLoop(Span<Vector2> frames)
    {
        var length = Math.Min(Waveform.Frames(Loop), frames.Length);
        var overlap = Math.Min(frames.Length - length, length);
        for (var i = 0; i < overlap; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            frames[i] = (frames[i] * rising) + (frames[length + i] * falling);
        }

        return frames[..length];
    }

    private Span<Vector2> TrimEnd(Span<Vector2> frames)
    {
        var inaudible = Signal.FromDecibels(Level - 48);
        var fade = Waveform.Frames(EndFadeSeconds);
        var heard = frames.Length;
        while (heard > 0 && frames[heard - 1].Length() <= inaudible) heard--;
        var length = Math.Min(frames.Length, heard + fade);
        for (var i = 0; i < fade; i++) frames[length - 1 - i] *= (float)i / fade;
        return frames[..length];
    }
}
