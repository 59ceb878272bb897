namespace Cinderwake.Content;

/// <summary>A piece of the theme's furniture, which is only to be looked at.</summary>
public sealed class PropKind : IObjectKind
{
    public required string Prop { get; init; }

    /// <summary>For a still prop: <c>backdrop</c> stands behind the back walls, <c>foreground</c> before the actors.</summary>
    public Layer Layer { get; init; } = Layer.Decor;

    public Colour Tint { get; init; } = Colour.White;

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var (template, picture) = Content.Prop.Find(placement.Kit.Content, placement.Plan.Room.Theme, Prop, placement.Plan.Source);
        if (template is not null) placement.Build(template);
        else placement.NewNode().Add(new Sprite { Picture = picture, Layer = Layer, Tint = Tint });
    }
}
