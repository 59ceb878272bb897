namespace Cinderwake.Game;

/// <summary>The opening scene. It plays whenever the first location starts, until the game has been saved once.</summary>
public sealed class Prolog : Component
{
    private const float RiseAt = 1, SpeakAt = 8.25f, TurnDelay = 0.75f;

    /// <summary>The lines of the first dialogue at which the hero looks back at the tower, and away from it again.</summary>
    private const int LookBackLine = 1, LookAheadLine = 3;

    public required HeroController hero;
    public required Dialogue Dialog_1;

    /// <summary>The black that the scene comes out of, with its frame and captions.</summary>
    public Node prologBlackBack = null!;

    /// <summary>The hero's bars, unseen during the scene.</summary>
    public Widget hud = null!;

    /// <summary>The picture of what the hero remembers.</summary>
    public required PrologScreen background;

    /// <summary>Lies across the road of a first game until the scene ends.</summary>
    public required Animator blockFog;

    /// <summary>The on-screen buttons that a first game lacks until their prompts.</summary>
    public Node[] untaughtButtons = [];

    /// <summary>A chest that is found only on coming back.</summary>
    public required Node box_13;

    /// <summary>The tutorial's prompts, which a new game plus skips. The first, where the hero wakes, waits for the scene.</summary>
    public PlotObject[] helpTriggers = [];

    private float timer;

    /// <summary>The wait for the first dialogue runs; a turn of the hero is pending.</summary>
    private bool st_1, st_2;

    /// <summary>In a moment the hero looks back at the tower.</summary>
    public void ROTHERO() => st_2 = true;

    /// <summary>The hero faces the road again.</summary>
    public void ROTHERO_2()
    {
        // A quick reader gets here before the turn has come.
        st_2 = false;
        hero.Face(left: false);
    }

    protected override void OnFirstFrame()
    {
        if (Store.Has(Keys.Prolog)) return;
        hero.hAnim.Set("Prolog", true);
        Service<SceneCamera>().Music.Enabled = false;
        hero.HS.canvas.offMenus();
        hero.ControlOn = false;
        hud.Opacity = 0;
        prologBlackBack.Active = true;
        background.Node.Active = true;
        if (Store.Has(Keys.NewGamePlus)) SkipTutorial();
        else BeginTutorial();
        box_13.Active = false;
        Dialog_1.LineShown += Act;
        Dialog_1.Then = background.Remember;
        background.Ended += End;
        st_1 = true;
    }

    protected override void OnFrame()
    {
        if (st_1) Wait();
        if (!st_2 || !Timers.Lap(ref timer, Delta, TurnDelay)) return;
        hero.Face(left: true);
        st_2 = false;
    }

    private void SkipTutorial()
    {
        foreach (var prompt in helpTriggers)
        {
            prompt.Node.Active = false;
            prompt.isTrue = true;
        }
    }

    private void BeginTutorial()
    {
        blockFog.Node.Active = true;
        helpTriggers[0].Node.Active = false;
        foreach (var button in untaughtButtons) button.Active = false;
    }

    private void Wait()
    {
        timer += Delta;
        if (timer >= RiseAt) hero.hAnim.Set("Prolog", false);
        if (timer < SpeakAt) return;
        Dialog_1.Show();
        st_1 = false;
        timer = 0;
    }

    private void Act(int line)
    {
        if (line == LookBackLine) ROTHERO();
        if (line == LookAheadLine) ROTHERO_2();
    }

    private void End()
    {
        hud.Opacity = 1;
        blockFog.Set("Lifted", true);
        Service<SceneCamera>().Music.Enabled = true;
        Dialog_1.GiveBackControl();
        helpTriggers[0].Node.Active = !helpTriggers[0].isTrue;
    }
}
