namespace Cinderwake.Game;

/// <summary>The values of the stored language.</summary>
public enum Language
{
    Russian = 0,
    English = 1,
    Portuguese = 2,
}

/// <summary>Which language the player chose, and which suits the system.</summary>
public static class Languages
{
    public static Language ChosenLanguage(this Store store) => (Language)store.GetInt(Keys.Language);

    /// <summary>The nearest of ours to a two-letter language code.</summary>
    public static Language NearestTo(string code) => code switch
    {
        "ru" or "uk" or "be" => Language.Russian,
        "pt" => Language.Portuguese,
        _ => Language.English,
    };
}
