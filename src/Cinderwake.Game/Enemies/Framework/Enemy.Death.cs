namespace Cinderwake.Game;

// Death and its rewards.
public abstract partial class Enemy
{
    public SoundClip? deadSound;

    /// <summary>The chance in percent of leaving a trophy; even 0 leaves one in 101.</summary>
    public int chanceToDrop;

    /// <summary>The pickup in which a trophy drops.</summary>
    public required Template trophyObject;

    /// <summary>The arena that woke this enemy and counts its death.</summary>
    private FightZone? fightZone;

    protected virtual float TrophyHeight => 4;

    /// <summary>The language in which the bestiary shows what this death opens, until the next scene.</summary>
    protected virtual Language BestiaryLanguage => Store.ChosenLanguage();

    /// <summary>Dies without a trophy, which would only lure the hero in after it.</summary>
    public void Perish()
    {
        chanceToDrop = -1;
        enStats.health = 0;
    }

    protected virtual void PlayDeathSounds()
    {
        Play(deadSound);
        Play(Shared.Blood);
    }

    /// <summary>How many pieces trophy 1 or 2 gives.</summary>
    protected virtual int TrophyCount(int trophy) => 1;

    /// <summary>The death has been shown, and its rewards are about to be paid.</summary>
    protected virtual void OnDied() { }

    protected virtual void DropTrophy() => Drop(Dice.Pick(1, 2), BestiaryLanguage);

    protected void Drop(int trophy, Language language)
    {
        var entry = enStats.bestiaryButton.Trophies[trophy - 1];
        var at = new Vector3(Node.X, Node.Y + TrophyHeight, 0);
        var pickup = SpawnInRoom(trophyObject, at, Quaternion.Identity).Get<GetEquip>();
        pickup.itemScript = entry.Item;
        pickup.Number = TrophyCount(trophy);
        entry.Open(language);
    }

    private void dead()
    {
        if (enStats.enemyKey is { } key) Store.SetInt(key, 1);
        fightZone.OrNone()?.enemyDead();
        PlayDeathSounds();
        agr = stun = false;
        ClearStagger();
        Interrupt();
        Fall();
        OnDied();
        enStats.Reward(BestiaryLanguage);
        if (chanceToDrop >= Dice.Next(0, 101)) DropTrophy();
        oneDead = true;
    }

    private void Fall()
    {
        Measure();
        if (rangeToHero != 0) animator.Set(Poses.DeathStyle, HeroIsBehind ? 1 : 0);
        Show(Poses.Dead);
        enStats.StopBlocking();
    }
}
