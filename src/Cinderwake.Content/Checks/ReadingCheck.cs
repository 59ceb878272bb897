namespace Cinderwake.Content;

/// <summary>Every file parses, and every picture, text, sound and template reads.</summary>
public sealed class ReadingCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var file in content.Folder.Files("", ".yaml")) findings.Try(() => content.Folder.Yaml(file));
        foreach (var sheet in content.Art.Sheets) findings.Try(() => PictureSource.Split(sheet, content.Art.Document(sheet)));
        ReadAll(content.Texts, findings);
        ReadAll(content.Sounds, findings);
        ReadAll(content.Blueprints, findings);
    }

    private static void ReadAll<T>(Shelf<T> shelf, Findings findings) where T : class => findings.Try(() =>
    {
        foreach (var name in shelf.Names) findings.Try(() => shelf.Find(name));
    });
}
