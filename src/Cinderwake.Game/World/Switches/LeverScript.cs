namespace Cinderwake.Game;

/// <summary>A lever that opens a gate, or counts toward moving the final boulder.</summary>
public sealed class LeverScript : SavedSwitch
{
    private const float RattleSeconds = 1.3f;

    /// <summary>The gate's animator, which waits disabled.</summary>
    public Animator? wall;

    public FinalBoulder? finalBould;

    /// <summary>The hero's touch pulls it too.</summary>
    public bool enterActive;

    public SoundClip? leverSound, cycleSound;

    /// <summary>The seconds between two sounds of the chain's rattle.</summary>
    public float cycleTime;

    /// <summary>The rattle begins at once, not after its first pause.</summary>
    public bool startCycleSound;

    /// <summary>The chain is rattling.</summary>
    private bool t;

    private float timer, cycleTimer;

    protected override bool AnswersTo(Collider other) => base.AnswersTo(other) || (enterActive && other.Tag == Tags.Hero);

    protected override void Use(Collider other)
    {
        Pull();
        wall?.Enabled = true;
        t = true;
        if (other.Tag == Tags.Weapon) hero.play(hero.PunchDamage);
        hero.play(leverSound);
        if (startCycleSound) hero.play(cycleSound);
    }

    protected override void Restore()
    {
        Pull();
        animator.Set("LoadActive", true);
        wall?.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!t) return;
        if (Timers.Lap(ref cycleTimer, Delta, cycleTime)) hero.play(cycleSound);
        if (Timers.Lap(ref timer, Delta, RattleSeconds)) t = false;
    }

    private void Pull()
    {
        animator.Set("Active", true);
        finalBould?.levers += 1;
    }
}
