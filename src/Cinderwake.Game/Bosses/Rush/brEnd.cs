namespace Cinderwake.Game;

/// <summary>The end area's trigger: it darkens the screen, then shows the results and holds the game.</summary>
public sealed class brEnd : Component
{
    /// <summary>How long the screen darkens before the results show.</summary>
    public const float ResultsMark = 0.75f;

    public required HeroController hero;

    /// <summary>The results panel, with its way back to the title.</summary>
    public required Node EndObj;

    public required Reveal blackBack;

    public float timer;
    public bool t, O;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Hero || O) return;
        t = true;
        hero.HS.canvas.ControlObject.Active = false;
        blackBack.On = true;
        O = true;
    }

    protected override void OnFrame()
    {
        if (!t) return;
        timer += Delta;
        if (timer < ResultsMark) return;
        EndObj.Active = true;
        Clock.TimeScale = 0;
        t = false;
    }
}
