namespace Cinderwake.Tests;

/// <summary>A sound output that only takes note.</summary>
internal sealed class Ear : IAudioOutput
{
    /// <summary>The name of every clip played so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The sources that have played and have not been stopped.</summary>
    public HashSet<AudioSource> Sounding { get; } = [];

    public void Play(AudioSource source, SoundClip clip, bool loop)
    {
        Heard.Add(clip.Name);
        Sounding.Add(source);
    }

    public void Stop(AudioSource source) => Sounding.Remove(source);
}
