namespace Cinderwake.Game;

/// <summary>One way for a dialogue to end, chosen by being switched on: it gives control back, then shows its prompt, if any.</summary>
public sealed class DialogueEnding : Component
{
    public required Dialogue dialogue;
    public HelpPrompt? prompt;

    protected override void OnEnabled() => dialogue.Then = End;

    private void End()
    {
        dialogue.GiveBackControl();
        prompt?.Show();
    }
}
