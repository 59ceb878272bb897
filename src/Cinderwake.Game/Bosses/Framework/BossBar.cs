namespace Cinderwake.Game;

/// <summary>
/// The scene's one wide health bar, which shows the name and the health of whichever boss is fighting. A boss that fights on
/// several bars in turn also shows a gem for each, lit for the bar in play and those still to come.
/// </summary>
public sealed class BossBar(Reveal reveal, Slider bar, Label title, Image[] gems, Picture lit, Picture spent) : Component, IHealthBar
{
    public bool IsOpen => reveal.On;

    public Slider Bar => bar;

    /// <summary>How many gems stand beside the bar, and how many of them are lit.</summary>
    public (int Left, int Of) Bars { get; private set; }

    /// <summary>Shows the boss's name over a bar of its own, with no gems.</summary>
    public void Open(Phrase name)
    {
        title.Text = name.In(Store);
        reveal.On = true;
        ShowBars(0, 0);
    }

    /// <summary>Shows <paramref name="of"/> gems, of which the first <paramref name="left"/> are lit.</summary>
    public void ShowBars(int left, int of)
    {
        Bars = (left, Math.Min(of, gems.Length));
        for (var k = 0; k < gems.Length; k++)
        {
            gems[k].Node.Active = k < Bars.Of;
            gems[k].Picture = k < left ? lit : spent;
        }
    }

    public void Close() => reveal.On = false;

    public void Show(float health, float maxHealth) => (bar.Value, bar.Max) = (health, maxHealth);
}
