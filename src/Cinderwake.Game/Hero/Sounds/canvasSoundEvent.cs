namespace Cinderwake.Game;

/// <summary>Three sounds for a clip's events to play where there may be no hero.</summary>
public sealed class canvasSoundEvent : Component
{
    public required CanvScript canvas;
    public SoundClip? clip_1, clip_2, clip_3;

    [ClipEvent]
    public void play_1() => Play(clip_1);

    [ClipEvent]
    public void play_2() => Play(clip_2);

    [ClipEvent]
    public void play_3() => Play(clip_3);

    private void Play(SoundClip? clip)
    {
        if (Store.GetInt(Keys.Sound) == 1) canvas.Effects.PlayOnce(clip);
    }
}
