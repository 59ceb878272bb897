using System.Globalization;

namespace Cinderwake.Desktop;

/// <summary>Why the game will not start, as the player should hear it: the cause, the file or folder at fault, and the details.</summary>
/// <param name="Cause">A name in <c>window/refusals.yaml</c>.</param>
public sealed record Refusal(string Cause, string Path, string Details)
{
    /// <summary>The refusal that an error at start comes to, or null for one that nobody expected.</summary>
    public static Refusal? Of(Exception error) => error switch
    {
        SaveFolderException saves => new(saves.Trouble.ToString(), saves.Path, saves.Message),
        ContentException content => new("Content", content.Message.Split(": ")[0], content.Message),
        _ => null,
    };

    /// <summary>The heading and the detail, in the system's language, from the words given.</summary>
    public (string Heading, string Detail) In(IReadOnlyDictionary<string, Words> words, Language language) =>
        (words[Cause].Heading.In(language), words[Cause].Detail.In(language).Replace("{path}", Path));

    public static Language SystemLanguage => Languages.NearestTo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);

    /// <summary>One refusal's words.</summary>
    public sealed class Words
    {
        public required Phrase Heading { get; init; }

        public required Phrase Detail { get; init; }
    }
}
