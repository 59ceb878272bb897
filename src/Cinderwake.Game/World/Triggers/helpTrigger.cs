namespace Cinderwake.Game;

/// <summary>Pauses the game for a prompt.</summary>
public sealed class helpTrigger : StoryTrigger
{
    public HelpPrompt messageObj = null!;

    protected override void Fire() => messageObj.Show();
}
