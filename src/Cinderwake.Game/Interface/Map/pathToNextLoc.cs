namespace Cinderwake.Game;

/// <summary>Names the neighbouring location on the map, once the hero has gone there by this way.</summary>
/// <param name="sceneNumber">The name of the path, as its exit stores it.</param>
public sealed class pathToNextLoc(string sceneNumber, Node nextLocName) : Component
{
    protected override void OnFirstFrame() => nextLocName.Active = Store.Has(Keys.OpenPath(sceneNumber));
}
