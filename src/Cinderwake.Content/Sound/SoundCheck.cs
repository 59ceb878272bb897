namespace Cinderwake.Content;

/// <summary>Every recipe, score and instrument can be read. Nothing is rendered.</summary>
public sealed class SoundCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        var book = new SoundBook(content.Folder);
        foreach (var name in book.Instruments.Names) findings.Try(() => book.Instruments.Find(name));
        foreach (var name in content.Sounds.Names) findings.Try(() => book.Read(content.Sounds[name]));
    }
}
