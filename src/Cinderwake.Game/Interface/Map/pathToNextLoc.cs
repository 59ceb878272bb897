namespace Cinderwake.Game;

/// <summary>Names the neighbouring location on the map, once the hero has gone there by this way.</summary>
/// <param name="sceneNumber">The name of the path, as its exit stores it.</param>
public sealed class pathToNextLoc(string sceneNumber, Node nextLocName) : Component
{
    /// <summary>The way has been taken. Known as the scene is built, whether or not the map is ever opened.</summary>
    public bool IsOpen => nextLocName.Active;

    protected override void OnCreate() => nextLocName.Active = Store.Has(Keys.OpenPath(sceneNumber));
}
