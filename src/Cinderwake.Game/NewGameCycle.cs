namespace Cinderwake.Game;

/// <summary>How much stronger things grow with each new game plus. The first of them is cycle 2.</summary>
public static class NewGameCycle
{
    /// <summary>0 in a first game, 1 in the first new game plus, and so on.</summary>
    public static int GamesFinished(this Store store) => store.Has(Keys.NewGamePlus) ? store.GetInt(Keys.NewGamePlus) - 1 : 0;

    /// <summary>1 in a first game, <paramref name="multiplier"/> in cycle 2, twice that in cycle 3, and so on.</summary>
    public static float CycleFactor(this Store store, float multiplier) =>
        store.Has(Keys.NewGamePlus) ? multiplier * Math.Max(store.GamesFinished(), 1) : 1;
}
