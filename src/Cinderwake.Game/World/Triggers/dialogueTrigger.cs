namespace Cinderwake.Game;

/// <summary>Starts a dialogue.</summary>
public sealed class dialogueTrigger : StoryTrigger
{
    public Dialogue dialogueObject = null!;

    protected override void Fire() => dialogueObject.Show();
}
