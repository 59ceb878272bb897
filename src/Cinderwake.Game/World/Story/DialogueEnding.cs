namespace Cinderwake.Game;

/// <summary>
/// One way for a dialogue to end, chosen by being switched on: the last press comes here. It gives the hero back, unless a
/// scene keeps him, and then lets the scene go on.
/// </summary>
public sealed class DialogueEnding : Component
{
    public required Dialogue dialogue;

    /// <summary>The press hands the hero back to the player.</summary>
    public bool givesBack = true;

    /// <summary>What the scene does on the press.</summary>
    public event Action? Pressed;

    protected override void OnEnabled() => dialogue.Then = End;

    private void End()
    {
        if (givesBack) dialogue.GiveBackControl();
        Pressed?.Invoke();
    }
}
