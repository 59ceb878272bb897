using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Cinderwake.Content;

/// <summary>One picture cut out of its art file as an SVG document of its own, with all that it refers to.</summary>
/// <param name="Scale">The picture's <c>data-scale</c>: how much larger than drawn it is shown.</param>
public sealed partial record PictureSource(string Id, Source Source, string Svg, float Scale)
{
    /// <summary>The document reaches this far from the pivot on every side, so the pivot lies at (Reach, Reach).</summary>
    public const int Reach = 4096;

    public static List<PictureSource> Split(string sheet, XDocument document)
    {
        var named = new Dictionary<string, XElement>();
        foreach (var element in document.Root!.Descendants())
        {
            if (element.Attribute("id") is { } id && !named.TryAdd(id.Value, element))
                throw Where(sheet, element).Mistake($"the id '{id.Value}' is used twice");
        }

        var groups = ArtFiles.Groups(document).ToList();
        foreach (var group in groups) group.SetAttributeValue("transform", null);
        return [.. groups.Select(group => Cut(sheet, group, named))];
    }

    private static PictureSource Cut(string sheet, XElement group, Dictionary<string, XElement> named)
    {
        var root = group.Parent!;
        var space = root.Name.Namespace;
        var definitions = new XElement(space + "defs", root.Descendants(space + "style"), Needs(sheet, group, named));
        var svg = new XElement(root.Name, root.Attributes(), definitions, group);
        svg.SetAttributeValue("width", 2 * Reach);
        svg.SetAttributeValue("height", 2 * Reach);
        svg.SetAttributeValue("viewBox", FormattableString.Invariant($"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"));
        var text = svg.ToString(SaveOptions.DisableFormatting);
        var scale = ScaleOf(sheet, group) ?? ScaleOf(sheet, root) ?? 1;
        return new PictureSource(group.Attribute("id")!.Value, Where(sheet, group), text, scale);
    }

    /// <summary>The gradients, filters and shapes outside a group that it refers to, directly or not.</summary>
    private static IEnumerable<XElement> Needs(string sheet, XElement group, Dictionary<string, XElement> named)
    {
        List<XElement> found = [group];
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var attribute in found[i].DescendantsAndSelf().Attributes())
            {
                foreach (var id in References(attribute))
                {
                    var target = named.GetValueOrDefault(id) ?? throw Where(sheet, attribute).Mistake($"nothing has the id '{id}'");
                    if (!found.Contains(target)) found.Add(target);
                }
            }
        }

        return found.Skip(1).Where(element => !element.Ancestors().Any(found.Contains));
    }

    private static IEnumerable<string> References(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? [attribute.Value.TrimStart('#')]
        : Url().Matches(attribute.Value).Select(match => match.Groups[1].Value);

    private static float? ScaleOf(string sheet, XElement element)
    {
        if (element.Attribute("data-scale") is not { } attribute) return null;
        return float.TryParse(attribute.Value, CultureInfo.InvariantCulture, out var scale) && scale is >= 0.1f and <= 8
            ? scale
            : throw Where(sheet, attribute).Mistake("data-scale is a number from 0.1 to 8");
    }

    private static Source Where(string sheet, IXmlLineInfo place) => ContentFolder.SourceOf(sheet + ".svg", place.LineNumber);

    [GeneratedRegex(@"url\(['""]?#([^)'""]+)")]
    private static partial Regex Url();
}
