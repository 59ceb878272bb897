namespace Cinderwake.Content;

/// <summary>A piece of the theme's furniture, which is only to be looked at.</summary>
public sealed class PropKind : IObjectKind
{
    public required string Prop { get; init; }

    /// <summary>For a still prop: <c>backdrop</c> stands behind the back walls, <c>foreground</c> before the actors.</summary>
    public Layer Layer { get; init; } = Layer.Decor;

    public Colour Tint { get; init; } = Colour.White;

    /// <summary>
    /// Whether a still prop among the actors is set back in the theme's fog. By itself, one that stands on a floor is, since
    /// nobody can stand on it; a light that falls on the floor says <c>false</c>.
    /// </summary>
    public bool? Recede { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var theme = placement.Plan.Room.Theme;
        var (template, picture) = Content.Prop.Find(placement.Kit.Content, theme, Prop, placement.Plan.Source);
        var wash = Washed(placement.Plan, theme);
        if (template is not null) Content.Prop.Recede(placement.Build(template), wash);
        else placement.NewNode().Add(new Sprite { Picture = picture, Layer = Layer, Tint = Tint, Wash = wash });
    }

    private Colour Washed(PlacedObject plan, Theme theme)
    {
        var stands = plan.Room.Grid.IsFloor((int)plan.Cells.Centre.X, (int)plan.Cells.Min.Y - 1);
        return Recede ?? (Layer == Layer.Decor && stands) ? theme.Fog : default;
    }
}
