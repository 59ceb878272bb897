namespace Cinderwake.Content;

/// <summary>A piece of a theme's furniture: the template <c>THEME-NAME</c> if it burns or moves, or else a still picture.</summary>
internal sealed record Prop(string? Template, Picture? Picture)
{
    private static readonly string[] Sheets = ["props", "landmarks", "furnishings"];

    /// <param name="name">A prop of the theme, or <c>theme/name</c> for one of another.</param>
    public static Prop Find(ContentLibrary content, Theme theme, string name, Source askedAt)
    {
        var (owner, id) = name.Split('/') is [var other, var rest] ? (other, rest) : (theme.Name, name);
        if (content.TemplateEntries.Find($"{owner}-{id}") is not null) return new Prop($"{owner}-{id}", null);
        var picture = Sheets.Select(sheet => content.Pictures.Find($"themes/{owner}/{sheet}#{id}")).OfType<Picture>().FirstOrDefault();
        return new Prop(null, picture ?? throw askedAt.Mistake($"the theme '{owner}' has no prop '{id}'"));
    }

    /// <summary>Sets a prop made from a template back in the fog as a still one is: its pictures among the actors, not its fire.</summary>
    public static void Recede(Node prop, Colour fog)
    {
        if (fog.A <= 0) return;
        foreach (var sprite in prop.All<Sprite>())
        {
            if (sprite is { Layer: Layer.Decor, Additive: false }) sprite.Wash = fog;
        }
    }
}
