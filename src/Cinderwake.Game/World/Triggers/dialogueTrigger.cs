namespace Cinderwake.Game;

/// <summary>Starts a dialogue, which a death before the next save does not make the player hear again.</summary>
public sealed class dialogueTrigger : StoryTrigger
{
    public Dialogue dialogueObject = null!;

    protected override void Fire()
    {
        dialogueObject.Show();
        Node.Find<PlotObject>()?.MarkSeen();
    }
}
