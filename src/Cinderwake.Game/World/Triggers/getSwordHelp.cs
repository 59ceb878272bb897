namespace Cinderwake.Game;

/// <summary>Tells a new player what to do with the first sword, or any find that needs a word, a moment after it is picked up.</summary>
public sealed class getSwordHelp : StoryTrigger
{
    private const float Delay = 0.4f;

    public GetEquip sword = null!;
    public required HelpPrompt message;

    /// <summary>The find is the rune codex, whose reading opens the strong recipes.</summary>
    public bool opensStrongRunes;

    private float timer;

    protected override void Fire()
    {
        if (opensStrongRunes) hero.HS.strongRunesOpen();
        message.Show();
    }

    protected override void OnFirstFrame()
    {
        if (Store.Has(Keys.NewGamePlus)) Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!sword.one) return;
        timer += Delta;
        if (timer >= Delay) Trip();
    }
}
