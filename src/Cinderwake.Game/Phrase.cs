namespace Cinderwake.Game;

/// <summary>One text in the three languages.</summary>
public sealed record Phrase(string Ru, string En, string Pt)
{
    public string In(Language language) => language switch
    {
        Language.English => En,
        Language.Portuguese => Pt,
        _ => Ru,
    };

    /// <summary>The text in the language that the player chose.</summary>
    public string In(Store store) => In(store.ChosenLanguage());
}
