namespace Cinderwake.Game;

/// <summary>Three sounds for a panel, where there may be no hero. Coming into view plays the first; a clip's events play any.</summary>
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

    protected override void OnEnabled() => play_1();

    private void Play(SoundClip? clip)
    {
        if (Store.GetInt(Keys.Sound) == 1) canvas.Effects.PlayOnce(clip);
    }
}
