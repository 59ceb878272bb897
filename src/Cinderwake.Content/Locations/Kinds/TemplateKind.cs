namespace Cinderwake.Content;

/// <summary>
/// Any template, as it stands or with the line's changes. An area that the template leaves without a shape covers the
/// line's cells, as a stretch of water does: <c>{template: swamp-water, at: w}</c>.
/// </summary>
public sealed class TemplateKind : IObjectKind
{
    public required string Template { get; init; }

    public bool Lasts => false;

    public void Make(Placement placement)
    {
        var node = placement.Build(Template);
        if (node.Find<Collider>() is { Box.Size: { X: 0, Y: 0 }, Circle: 0, Polygon: null } area) area.Box = placement.Plan.Extent;
    }
}
