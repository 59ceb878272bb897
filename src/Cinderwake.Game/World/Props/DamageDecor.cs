namespace Cinderwake.Game;

/// <summary>A trap that goes off after each random wait. Its clip gives the warning and does the harm.</summary>
public sealed class DamageDecor : Component
{
    public required HeroController hero;
    public required Animator animator;

    /// <summary>The seconds for which "On" stays raised.</summary>
    public float AnimDuration;

    /// <summary>The bounds of the wait.</summary>
    public float minCycle, maxCycle;

    public SoundClip? onSound;
    public Template? missile;

    /// <summary>Gives the missile its direction; without it, the trap's own.</summary>
    public Node? spawn;

    private float cycleDur, cycleTimer;

    /// <summary>Calls the trap off and begins a whole new wait.</summary>
    public void res()
    {
        animator.Set("On", false);
        cycleDur = Dice.Between(minCycle, maxCycle);
        cycleTimer = 0;
    }

    /// <summary>Fires the missile.</summary>
    [ClipEvent]
    public void InstMissile()
    {
        if (missile is not null) Service<RoomObjects>().Spawn(missile, Node.Position, (spawn ?? Node).Rotation);
        SOUND();
    }

    [ClipEvent]
    public void SOUND() => hero.play(onSound);

    /// <summary>Aims at the hero.</summary>
    [ClipEvent]
    public void look() => Node.LookAt(hero.HS.centerHero.Position);

    protected override void OnFirstFrame() => res();

    protected override void OnFrame()
    {
        cycleTimer += Delta;
        if (cycleTimer >= cycleDur) animator.Set("On", true);
        if (cycleTimer >= cycleDur + AnimDuration) res();
    }
}
