namespace Cinderwake.Game;

// Death, with its rewards in the story and its hand-over in the boss rush.
public abstract partial class Boss
{
    /// <summary>The factor on the experience for a fight in which the hero was never hit.</summary>
    private const float FlawlessFactor = 2;

    /// <summary>The growl of a stun and of death.</summary>
    public SoundClip? deadSound;

    /// <summary>Marked at death; once it is saved, the boss, its trigger and its gates stay away.</summary>
    public PlotObject? plotObject;

    /// <summary>What is there only until the boss dies.</summary>
    public Node? bossRoom;

    /// <summary>Switched on at death, to bring the location's music back when the hero leaves.</summary>
    public Node? afterBossMusicTrigger;

    /// <summary>Handed over by <see cref="GiveTrophies"/>, wherever the hero stands, for a boss whose aftermath gives them.</summary>
    public GetEquip[] trophies = [];

    private bool paid;

    /// <summary>Its place in the boss rush, from 1.</summary>
    protected abstract int RushNumber { get; }

    /// <summary>The language in which the bestiary shows the entry that this death opens, until the next scene.</summary>
    protected virtual Language BestiaryLanguage => SystemLanguage;

    protected virtual void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.PunchDamage);
    }

    /// <summary>It has fallen, in the story or in the rush.</summary>
    protected virtual void OnDeath() { }

    /// <summary>The timeline that follows a death in the story. As a rule it only opens the den at once.</summary>
    protected virtual void Aftermath(AttackClock clock)
    {
        if (clock.JustBegan) lattice.Open();
    }

    /// <summary>What a death in the story leaves behind and pays.</summary>
    protected virtual void dead()
    {
        plotObject?.isTrue = true;
        afterBossMusicTrigger?.Active = true;
        enStats.Reward(BestiaryLanguage, hero.damageOnBoss ? 1 : FlawlessFactor);
    }

    /// <summary>A death in the boss rush pays nothing, and leads to the next boss.</summary>
    private void BRdead() => bossRushScript?.TRANS(RushNumber + 1);

    /// <summary>Gives the trophies once, and opens their bestiary entries.</summary>
    protected void GiveTrophies()
    {
        if (paid) return;
        paid = true;
        foreach (var trophy in trophies) trophy.Get(hero.Node);
        foreach (var entry in enStats.bestiaryButton.Trophies) entry.Open(BestiaryLanguage);
    }

    // A hero who hurries out puts the room to sleep before the trophies are due, and a save would then lose them for good.
    protected override void OnDisabled()
    {
        if (oneDead && !bossRush && trophies.Length > 0 && Scene.IsRunning) GiveTrophies();
    }

    private void Die()
    {
        oneDead = true;
        agr = IsFighting = stun = false;
        enStats.debuffOff();
        ClearStagger();
        Interrupt();
        healthBarObj.Close();
        bossRoom?.Active = false;
        Service<SceneCamera>().Music.Enabled = false;
        PlayDeathSounds();
        Show(Poses.Dead);
        enStats.StopBlocking();
        OnDeath();
        if (bossRush) BRdead();
        else dead();
    }

    private void RunAftermath()
    {
        if (bossRush || Delta == 0) return;
        attackTimer.Advance(Delta);
        Aftermath(attackTimer);
    }
}
