namespace Cinderwake.Game;

/// <summary>Repeats a sound.</summary>
public sealed class SoundCycle : Component
{
    public required HeroController hero;
    public SoundClip? sound;
    public float cycleTime;

    /// <summary>It sounds at once instead of after the first cycle.</summary>
    public bool startSound;

    /// <summary>It switches itself off until something switches it on again.</summary>
    public bool oneSound;

    private float timer;

    protected override void OnFirstFrame()
    {
        if (startSound) timer = cycleTime;
        if (oneSound) Enabled = false;
    }

    protected override void OnFrame()
    {
        if (Timers.Lap(ref timer, Delta, cycleTime)) hero.play(sound);
    }
}
