/*
 * Plays one waveform at a time for one source, and is used again once it is free. The mixer's
 * calls to Start, FadeOut and AddTo all come under its lock, so nothing here locks. AddTo moves
 * the position and gain on by one step a frame, and clears source and waveform when the sound has
 * ended or faded out.
 */
namespace Cinderwake.Engine;

/// <summary>One of the mixer's channels: a waveform being played for a source.</summary>
internal sealed class MixerVoice
{
    private const float QuickFade = 1 / (0.03f * Waveform.SampleRate);
    private const float SlowFade = 1 / (0.5f * Waveform.SampleRate);
    private const float StartFrames = 0.02f * Waveform.SampleRate;

    private Waveform? waveform;
    private double position;
    private float detune;
    private float gain;

    /// <summary>None while the channel is free.</summary>
    public AudioSource? Source { get; private set; }

    public bool Loops { get; private set; }

    public bool IsFading { get; private set; }

    /// <summary>Lower for a sound that started earlier.</summary>
    public long Order { get; private set; }

    private float WantedGain => IsFading || Source!.Mute ? 0 : Source.Volume;

    /// <param name="offPitch">From −1 to 1: the share of the waveform's variation that this play takes.</param>
    public void Start(AudioSource source, Waveform sound, bool loop, float offPitch, long order)
    {
        Source = source;
        waveform = sound;
        Loops = loop;
        Order = order;
        IsFading = false;
        position = 0;
        detune = loop ? 0 : offPitch;
        // Reads WantedGain, so Source and IsFading must be set first. An effect starts at full
        // gain to keep its attack, while a loop rises from 0 in AddTo.
        gain = loop ? 0 : WantedGain;
    }

    public bool IsAtStartOf(Waveform sound) => waveform == sound && !IsFading && position < StartFrames;

    public void FadeOut()
    {
        IsFading = true;
        // Before the first frame is mixed there is nothing to fade, and AddTo would not move the
        // gain while no samples are ready.
        if (position == 0) Free();
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (waveform is not { Ready: > 0 and var ready } sound) return;
        var length = sound.Length;
        var speed = Pitches.Ratio(detune * sound.Variation);
        var wanted = WantedGain;
        var fade = IsFading && Loops ? SlowFade : QuickFade;
        foreach (ref var frame in frames)
        {
            var at = (int)position;
            // The last frame blends towards the loop's start, which hides the seam.
            var next = at + 1 < length ? at + 1 : sound.LoopStart;
            // Rendering may lag behind playing. The position then stays put, and the next read
            // goes on from there.
            if (at >= ready || next >= ready) break;
            gain += Math.Clamp(wanted - gain, -fade, fade);
            frame += Vector2.Lerp(sound[at], sound[next], (float)(position - at)) * gain;
            position += speed;
            // Keeps the fraction: with a length of 1000 and a loop start of 200, 1000.4 becomes
            // 200.4.
            if (Loops && position >= length) position -= length - sound.LoopStart;
        }

        if (position >= length || (IsFading && gain == 0)) Free();
    }

    private void Free()
    {
        Source = null;
        waveform = null;
    }
}
