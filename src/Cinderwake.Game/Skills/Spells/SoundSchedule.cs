namespace Cinderwake.Game;

/// <summary>Repeats a sound at the given seconds of its object's life.</summary>
public sealed class SoundSchedule(HeroController hero, SoundClip? clip, params float[] times) : Component
{
    private float age;
    private int played;

    protected override void OnFrame()
    {
        age += Delta;
        for (; played < times.Length && age >= times[played]; played++) hero.play(clip);
    }
}
