namespace Cinderwake.Game;

/// <summary>Keeps its object only from a given new game plus on.</summary>
public sealed class NGplusObj : Component
{
    /// <summary>1 is the first new game plus.</summary>
    public int NG_Number = 1;

    protected override void OnFirstFrame()
    {
        if (!Store.Has(Keys.NewGamePlus) || Store.GamesFinished() < NG_Number) Node.Active = false;
    }
}
