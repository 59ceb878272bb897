namespace Cinderwake.Content;

/// <summary>The pictures of one material, found in its art file by their customary names. Any of them may be left out.</summary>
internal sealed class Pieces(ContentLibrary content, string sheet)
{
    private readonly Dictionary<string, Picture[]> families = [];

    public Picture? this[string id] => content.Pictures.Find($"{sheet}#{id}");

    public static Pieces Of(ContentLibrary content, Theme theme, char sign)
    {
        var sheet = $"themes/{theme.Name}/{theme[sign].Art}";
        return content.Folder.Has(sheet + ".svg")
            ? new Pieces(content, sheet)
            : throw theme.Source.Mistake($"there is no art file '{sheet}'");
    }

    /// <summary>The pictures <c>family-1</c>, <c>family-2</c> and so on.</summary>
    public Picture[] Family(string family) => families.GetValueOrDefault(family) ?? (families[family] =
        [.. content.Art.Ids(sheet).Where(id => id.StartsWith(family + "-", StringComparison.Ordinal)).Select(id => this[id]!)]);
}
