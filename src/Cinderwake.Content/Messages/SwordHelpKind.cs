namespace Cinderwake.Content;

/// <summary>The prompt that follows the first sword, linked to its pickup or its chest: <c>{sword-help: sword, at: s}</c>.</summary>
public sealed class SwordHelpKind : IObjectKind
{
    public required Entry SwordHelp { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement) => placement.Build("sword-help").Get<getSwordHelp>().sword = placement.Link<GetEquip>(SwordHelp);
}
