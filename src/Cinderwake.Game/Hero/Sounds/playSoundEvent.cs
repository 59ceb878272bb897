/*
 * Lets an animation clip choose among five sounds by the method it calls, each handing its own
 * field, set or not, straight to the hero's play method.
 */
namespace Cinderwake.Game;

/// <summary>Five sounds for a clip's events to play.</summary>
public sealed class playSoundEvent : Component
{
    public required HeroController hero;
    public SoundClip? sound, sound_2, sound_3, sound_4, sound_5;

    [ClipEvent]
    public void playEvent() => hero.play(sound);

    [ClipEvent]
    public void playEvent_2() => hero.play(sound_2);

    [ClipEvent]
    public void playEvent_3() => hero.play(sound_3);

    [ClipEvent]
    public void playEvent_4() => hero.play(sound_4);

    [ClipEvent]
    public void playEvent_5() => hero.play(sound_5);
}
