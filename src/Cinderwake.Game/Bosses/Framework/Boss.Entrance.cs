namespace Cinderwake.Game;

// Waking, in the story or in the boss rush, and the start of the fight.
public abstract partial class Boss
{
    public required BossBar healthBarObj;

    /// <summary>Shuts the den. The room gives it its gates and exits.</summary>
    public required Lattice lattice;

    public SoundClip? BossMusic;

    /// <summary>This copy stands in the boss rush.</summary>
    public bool bossRush;

    private IBossRush? bossRushScript;

    public sealed override void AGR()
    {
        if (agr || oneDead) return;
        hero.damageOnBoss = false;
        lattice.Close();
        Wake();
    }

    /// <summary>Wakes up in the boss rush, which has no gates to shut.</summary>
    public void BR_AGR(IBossRush brScr)
    {
        if (agr || oneDead) return;
        bossRushScript = brScr;
        Wake();
    }

    /// <summary>Just woken. A boss with an entrance begins that move instead, and ends it with <see cref="EndEntrance"/>.</summary>
    protected virtual void Enter()
    {
        StartMusic();
        StartFight();
    }

    /// <summary>Starts the fight with half of the first pause already waited.</summary>
    protected void EndEntrance()
    {
        DrawPause();
        cooldownTimer = cooldownDuration * 0.5f;
        StartFight();
    }

    /// <summary>Plays a theme from its beginning; <see cref="BossMusic"/> unless another is given.</summary>
    protected void StartMusic(SoundClip? theme = null)
    {
        var music = Service<SceneCamera>().Music;
        music.Enabled = false;
        music.Clip = theme ?? BossMusic;
        music.Enabled = true;
    }

    private void Wake()
    {
        agr = true;
        enStats.dontStun = true;
        Enter();
    }

    private void StartFight()
    {
        IsFighting = true;
        enStats.dontStun = false;
        enStats.SetTangible(true);
        enStats.ngPlusHealth();
        enStats.instHealthBar();
        healthBarObj.Open(enStats.bestiaryButton.Text);
        Approach();
    }
}
