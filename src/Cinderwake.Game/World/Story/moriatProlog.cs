namespace Cinderwake.Game;

/// <summary>
/// The first meeting with Moriat. The camera finds him looking away; he turns, the hero walks up, they speak, and he runs off
/// east. The scene never hands the hero back by itself: the press that ends its last dialogue does.
/// </summary>
public sealed class moriatProlog : Component
{
    /// <summary>Moriat's running pace, in units a second.</summary>
    private const float MoriatSpeed = 36;

    /// <summary>How far left of the trigger the hero stops walking.</summary>
    private const float StopShort = 16;

    private const float GlideAt = 0.9f, TurnAt = 1.15f, WalkAt = 3.5f, SpeakAfter = 0.75f, GoneAt = 1.65f;

    public required HeroController hero;

    /// <summary>Moriat's figure: "Start" turns him to the hero, "Run" sends him off.</summary>
    public required Animator moriat;

    /// <summary>Where the camera glides to watch the meeting.</summary>
    public required Node camPos;

    public required Dialogue dialogue_1, dialogue_2;

    /// <summary>
    /// The two ends of the talk. The first, on from the start, sends Moriat off; as he vanishes the scene swaps it for the
    /// second, which gives the hero back.
    /// </summary>
    public required DialogueEnding nonNGbutton, NGbutton;

    private float timer;

    /// <summary>The walk-in runs; the run-off runs.</summary>
    private bool mor_1, mor_2;

    /// <summary>The hero walks; Moriat runs.</summary>
    private bool run, morRun;

    /// <summary>The step of the walk-in.</summary>
    private int ST;

    /// <summary>The trigger has fired.</summary>
    private bool o;

    protected override void OnCreate()
    {
        nonNGbutton.givesBack = false;
        nonNGbutton.Pressed += Mor_1_End;
        NGbutton.Pressed += camHero;
    }

    protected override void OnEnter(Collider other)
    {
        if (o || other.Tag != Tags.Hero) return;
        hero.HoldForScene();
        hero.Face(left: false);
        Node.Get<PlotObject>().MarkSeen();
        o = mor_1 = true;
        timer = 0;
    }

    protected override void OnFrame()
    {
        if (mor_1) WalkIn();
        if (mor_2) RunOff();
    }

    protected override void OnStep()
    {
        if (run) hero.Node.Position += Node.Right * (hero.speed * Delta);
        if (morRun) moriat.Node.Position += Node.Right * (MoriatSpeed * Delta);
    }

    /// <summary>Moriat turns away east and runs.</summary>
    public void Mor_1_End()
    {
        moriat.Node.Rotation = Rotations.Facing(left: false);
        moriat.Set("Run", true);
        morRun = mor_2 = true;
    }

    /// <summary>The camera follows the hero again.</summary>
    public void camHero() => Service<SceneCamera>().Follows = true;

    private void WalkIn()
    {
        if (ST < 3) timer += Delta;
        if (ST == 0 && timer >= GlideAt)
        {
            Service<SceneCamera>().PanTo(camPos);
            ST = 1;
        }

        if (ST == 1 && timer >= TurnAt)
        {
            moriat.Set("Start", true);
            ST = 2;
        }

        if (ST == 2 && timer >= WalkAt)
        {
            hero.hAnim.Set("DialogueRun", true);
            timer = 0;
            run = true;
            ST = 3;
        }

        if (ST == 3) Approach();
    }

    // A hero who already stands close enough stops at once.
    private void Approach()
    {
        if (hero.Node.X - Node.X < -StopShort) return;
        run = false;
        hero.hAnim.Set("DialogueRun", false);
        timer += Delta;
        if (timer < SpeakAfter) return;
        dialogue_1.Show();
        timer = 0;
        mor_1 = false;
        ST = 0;
    }

    private void RunOff()
    {
        timer += Delta;
        if (timer < GoneAt) return;
        moriat.Node.Active = false;
        morRun = false;
        nonNGbutton.Node.Active = false;
        NGbutton.Node.Active = true;
        dialogue_2.Show();
        mor_2 = false;
        timer = 0;
    }
}
