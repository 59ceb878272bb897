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

    /// <summary>Handed over once it has sunk, wherever the hero stands.</summary>
    public GetEquip[] trophies = [];

    private bool paid;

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

    // A hero who hurries out puts the room to sleep before the trophies are due, and a save would then lose them for good.
    protected override void OnDisabled()
    {
        if (oneDead && !bossRush && Scene.IsRunning) GiveTrophies();
    }

    private void GiveTrophies()
    {
        if (paid) return;
        paid = true;
        foreach (var trophy in trophies) trophy.Get(hero.Node);
        foreach (var entry in enStats.bestiaryButton.Trophies) entry.Open(BestiaryLanguage);
    }

    private void Rise(AttackClock clock)
    {
        if (!clock.Reached(RiseLength)) return;
        StartMusic();
        EndEntrance();
    }
}
