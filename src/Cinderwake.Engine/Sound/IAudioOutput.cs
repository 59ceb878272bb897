namespace Cinderwake.Engine;

/// <summary>Where sources send their sound. It follows each source's volume and mute switch while it plays.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, SoundClip clip, bool loop);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}

/// <summary>The output of a game that nobody hears.</summary>
public sealed class Silence : IAudioOutput
{
    public void Play(AudioSource source, SoundClip clip, bool loop) { }

    public void Stop(AudioSource source) { }
}
