namespace Cinderwake.Engine;

/// <summary>Plays its own clip whenever it becomes live, and any other clip on request.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A new clip is heard from the next time that the source is enabled.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Plays a clip over whatever else is sounding. No clip is silence.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (clip is not null && IsLive && !Mute) Runtime.Audio.Play(this, clip, loop: false);
    }

    protected override void OnEnabled()
    {
        if (Clip is not null) Runtime.Audio.Play(this, Clip, Loop);
    }

    protected override void OnDisabled() => Runtime.Audio.Stop(this);
}
