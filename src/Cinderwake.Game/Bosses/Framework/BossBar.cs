namespace Cinderwake.Game;

/// <summary>The scene's one wide health bar, which shows the name and the health of whichever boss is fighting.</summary>
public sealed class BossBar(Reveal reveal, Slider bar, Label title) : Component, IHealthBar
{
    public bool IsOpen => reveal.On;

    public Slider Bar => bar;

    public void Open(Phrase name)
    {
        title.Text = name.In(Store);
        reveal.On = true;
    }

    public void Close() => reveal.On = false;

    public void Show(float health, float maxHealth) => (bar.Value, bar.Max) = (health, maxHealth);
}
