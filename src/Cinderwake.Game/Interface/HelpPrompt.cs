namespace Cinderwake.Game;

/// <summary>A panel that pauses the game to explain something. Its button lets the game go on.</summary>
/// <param name="buttons">The on-screen buttons that it teaches, which the opening may have hidden.</param>
public sealed class HelpPrompt(HeroController hero, Node[] buttons) : Component
{
    public void Show()
    {
        foreach (var button in buttons) button.Active = true;
        hero.HS.canvas.Interrupt(Node);
        hero.play(hero.helpSound);
    }
}
