namespace Cinderwake.Content;

/// <summary>Any template, as it stands or with the line's changes.</summary>
public sealed class TemplateKind : IObjectKind
{
    public required string Template { get; init; }

    public bool Lasts => false;

    public void Make(Placement placement) => placement.Build(Template);
}
