namespace Cinderwake.Game;

/// <summary>Tells the stored game from the player's settings, which outlive it.</summary>
public static class StoredGame
{
    public static bool HasGame(this Store store) => store.Has(Keys.SceneNumber) || store.Has(Keys.Level);

    /// <summary>Deletes all but the settings, the language and what finishing or rating the game has earned. Does not flush.</summary>
    public static void WipeGame(this Store store)
    {
        Dictionary<string, int> kept = new()
        {
            [Keys.Sound] = store.GetInt(Keys.Sound) == 0 ? 0 : 1,
            [Keys.Music] = store.GetInt(Keys.Music) == 0 ? 0 : 1,
            [Keys.Difficulty] = store.GetInt(Keys.Difficulty),
            [Keys.Language] = store.GetInt(Keys.Language),
        };
        if (store.GetInt(Keys.BossRush) == 1) kept[Keys.BossRush] = 1;
        if (store.Has(Keys.Rated)) kept[Keys.Rated] = 1;
        store.DeleteAll();
        foreach (var (key, value) in kept) store.SetInt(key, value);
    }
}
