namespace Cinderwake.Game;

/// <summary>The gates of an arena: they drop and rise with a rattle, and switch the room's exits off while they are down.</summary>
public sealed class Lattice : Component
{
    public required HeroController hero;

    /// <summary>Each waits disabled; enabling it plays the closing.</summary>
    public Animator[] gates = [];

    public Node[] exits = [];

    /// <summary>The parameter at which the gates' clips open them.</summary>
    public string openedBy = "Open";

    public SoundClip? latticeCycle;

    /// <summary>The seconds between two sounds of the rattle.</summary>
    public float lattSoundCycle = 0.12f;

    public int lattNumberSounds = 4;

    private int soundsLeft;
    private float lattTimer;

    public void Close()
    {
        foreach (var gate in gates) gate.Enabled = true;
        Shift(open: false);
    }

    public void Open() => Shift(open: true);

    protected override void OnFrame()
    {
        if (soundsLeft == 0 || !Timers.Lap(ref lattTimer, Delta, lattSoundCycle)) return;
        hero.play(latticeCycle);
        soundsLeft--;
    }

    private void Shift(bool open)
    {
        foreach (var gate in gates) gate.Set(openedBy, open);
        foreach (var exit in exits) exit.Active = open;
        soundsLeft = lattNumberSounds;
        lattTimer = 0;
    }
}
