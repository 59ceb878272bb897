namespace Cinderwake.Content;

/// <summary>An area that shows a prompt once: <c>{help: jump, at: h}</c>.</summary>
public sealed class HelpKind : IObjectKind
{
    public required Entry Help { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var node = placement.Build("help-trigger");
        node.Get<helpTrigger>().messageObj = placement.Kit.Binder.Read<HelpPrompt>(Help);
        placement.AddHeroArea(node);
    }
}
