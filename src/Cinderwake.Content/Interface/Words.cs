namespace Cinderwake.Content;

/// <summary>What a builder is told to write: a phrase, or the name of one in the <c>texts</c> files.</summary>
public readonly record struct Words(string Name, Phrase? Phrase)
{
    public static implicit operator Words(string name) => new(name, null);

    public static implicit operator Words(Phrase phrase) => new(phrase.En, phrase);

    public Phrase In(ContentLibrary content) => Phrase ?? content.Texts[Name];
}
