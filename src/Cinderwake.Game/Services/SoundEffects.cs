namespace Cinderwake.Game;

/// <summary>The running scene's way out for every sound effect, so that the "Sound" setting silences them all.</summary>
/// <param name="output">The interface's source, which plays each clip once.</param>
public sealed class SoundEffects(Store store, AudioSource output)
{
    public void Play(SoundClip? clip)
    {
        if (store.GetInt(Keys.Sound) == 1) output.PlayOnce(clip);
    }
}
