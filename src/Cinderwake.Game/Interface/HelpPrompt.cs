namespace Cinderwake.Game;

/// <summary>A panel that pauses the game to explain something. Its button lets the game go on.</summary>
public sealed class HelpPrompt(HeroController hero) : Component
{
    public void Show()
    {
        hero.HS.canvas.Interrupt(Node);
        hero.play(hero.helpSound);
    }
}
