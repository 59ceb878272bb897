namespace Cinderwake.Game;

/// <summary>How much stronger things grow with each new game plus. The first of them is cycle 2.</summary>
public static class NewGameCycle
{
    /// <summary>1 in a first game, <paramref name="multiplier"/> in cycle 2, twice that in cycle 3, and so on.</summary>
    public static float Factor(Store store, float multiplier) =>
        store.Has(Keys.NewGamePlus) ? multiplier * Math.Max(store.GetInt(Keys.NewGamePlus) - 1, 1) : 1;
}
