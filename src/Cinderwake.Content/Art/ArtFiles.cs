using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;

namespace Cinderwake.Content;

/// <summary>The SVG files. Each top-level group with an id is a picture, named <c>path/of/file#id</c>.</summary>
public sealed class ArtFiles(ContentFolder folder)
{
    private readonly ConcurrentDictionary<string, string[]> ids = new();

    /// <summary>Every art file, without its ending.</summary>
    public IEnumerable<string> Sheets => folder.Files("", ".svg").Select(file => file[..^".svg".Length]);

    public IEnumerable<string> PictureNames => Sheets.SelectMany(sheet => Ids(sheet).Select(id => $"{sheet}#{id}"));

    /// <summary>The groups of a document that are pictures, in drawing order.</summary>
    public static IEnumerable<XElement> Groups(XDocument document) =>
        document.Root!.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") is not null);

    public XDocument Document(string sheet)
    {
        try
        {
            return XDocument.Parse(folder.Text(sheet + ".svg"), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw ContentFolder.SourceOf(sheet + ".svg", error.LineNumber).Mistake(error.Message);
        }
    }

    public IReadOnlyList<string> Ids(string sheet) =>
        ids.GetOrAdd(sheet, file => [.. Groups(Document(file)).Select(group => group.Attribute("id")!.Value)]);

    internal Picture? Find(string name) =>
        name.Split('#') is [var sheet, var id] && folder.Has(sheet + ".svg") && Ids(sheet).Contains(id) ? new Picture(sheet, id) : null;
}
