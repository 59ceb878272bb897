namespace Cinderwake.Content;

/// <summary>An area that starts a dialogue once: <c>{dialogue: at-the-gate, at: d}</c>.</summary>
public sealed class DialogueKind : IObjectKind
{
    public required Entry Dialogue { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var node = placement.Build("dialogue-trigger");
        node.Get<dialogueTrigger>().dialogueObject = placement.Kit.Binder.Read<Dialogue>(Dialogue);
        placement.AddHeroArea(node);
    }
}
