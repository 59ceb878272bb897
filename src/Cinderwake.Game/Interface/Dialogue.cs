namespace Cinderwake.Game;

/// <summary>Spoken lines, shown one at a time. The world runs on meanwhile, but the player does not steer the hero.</summary>
public sealed class Dialogue(HeroController hero, Node[] lines) : Component
{
    private int line;

    /// <summary>A line came up; they count from 0.</summary>
    public event Action<int>? LineShown;

    /// <summary>What a scene does after the last line, in place of <see cref="GiveBackControl"/>.</summary>
    public Action? Then { get; set; }

    public void Show()
    {
        hero.HoldForScene();
        Node.Active = true;
        ShowLine(0);
    }

    public void Advance()
    {
        if (line + 1 < lines.Length)
        {
            ShowLine(line + 1);
            return;
        }

        Node.Active = false;
        (Then ?? GiveBackControl)();
    }

    public void GiveBackControl()
    {
        if (hero.Dead) return;
        hero.contOn(true);
        hero.HS.canvas.Resume();
    }

    private void ShowLine(int index)
    {
        line = index;
        for (var i = 0; i < lines.Length; i++) lines[i].Active = i == index;
        LineShown?.Invoke(index);
    }
}
