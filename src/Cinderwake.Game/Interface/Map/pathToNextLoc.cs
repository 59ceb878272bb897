namespace Cinderwake.Game;

/// <summary>Names the neighbouring location on the map, once the hero has gone there by this way.</summary>
public sealed class pathToNextLoc(string path, Node nextLocName) : Component
{
    protected override void OnFirstFrame() => nextLocName.Active = Store.Has(Keys.OpenPath(path));
}
