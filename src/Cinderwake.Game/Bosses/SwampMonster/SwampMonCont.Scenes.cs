namespace Cinderwake.Game;

// Its rising from the water, and its sinking back when it dies.
public sealed partial class SwampMonCont
{
    /// <summary>Until it wakes, it lurks under the water with only its back showing.</summary>
    private const string Lurk = "Lurk";

    private const double RiseLength = 1.35;

    /// <summary>When its trophies wash up, once it has gone under.</summary>
    private const double TrophyMark = 2.6;

    /// <summary>Its growl as it dies; <see cref="Boss.deadSound"/> is the gurgle that its death clip calls for.</summary>
    public SoundClip? deadGrowl;

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(Lurk);
    }

    protected override void Enter()
    {
        Begin(entrance);
        Show(Poses.Start);
    }

    protected override void PlayDeathSounds()
    {
        Play(deadGrowl);
        Play(Shared.PunchDamage);
    }

    protected override void Aftermath(AttackClock clock)
    {
        base.Aftermath(clock);
        if (clock.Passed(TrophyMark)) GiveTrophies();
    }

    private void Rise(AttackClock clock)
    {
        if (!clock.Reached(RiseLength)) return;
        StartMusic();
        EndEntrance();
    }
}
