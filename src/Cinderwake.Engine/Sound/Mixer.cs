using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Sums whatever is playing. The game's thread starts and stops sounds while a device reads from another.</summary>
/// <param name="waveformOf">Must not wait: a sound starts once its first samples are ready.</param>
public sealed class Mixer(Func<SoundClip, Waveform> waveformOf) : IAudioOutput
{
    /// <summary>With more than this sounding, the oldest effect fades out.</summary>
    public const int MostVoices = 32;

    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * Waveform.SampleRate);

    private readonly Lock gate = new();
    private readonly MixerVoice[] voices = [.. Enumerable.Range(0, 2 * MostVoices).Select(_ => new MixerVoice())];
    private readonly Dice dice = new(0);
    private long plays;
    private float limit = 1;

    public void Play(AudioSource source, SoundClip clip, bool loop)
    {
        var waveform = waveformOf(clip);
        lock (gate)
        {
            if (!loop && HasJustStarted(source, waveform)) return;
            MakeRoom();
            Array.Find(voices, static voice => voice.Source is null)?.Start(source, waveform, loop, dice.Between(-1, 1), plays++);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source) voice.FadeOut();
            }
        }
    }

    /// <summary>Writes the next stretch of sound, left and right in turn, at <see cref="Waveform.SampleRate"/>.</summary>
    public void Read(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(frames);
            Limit(frames);
        }
    }

    // One blow that strikes five enemies should not be five times as loud.
    private bool HasJustStarted(AudioSource source, Waveform waveform)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsAtStartOf(waveform)) return true;
        }

        return false;
    }

    private void MakeRoom()
    {
        var sounding = 0;
        MixerVoice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.Source is null || voice.IsFading) continue;
            sounding++;
            if (!voice.Loops && (oldest is null || voice.Order < oldest.Order)) oldest = voice;
        }

        if (sounding >= MostVoices) oldest?.FadeOut();
    }

    /// <summary>Ducks at once under a peak that would clip, and comes back slowly.</summary>
    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limit += (1 - limit) * LimiterRecovery;
            if (peak * limit > Ceiling) limit = Ceiling / peak;
            frame *= limit;
        }
    }
}
