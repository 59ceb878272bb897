namespace Cinderwake.Game;

/// <summary>An exit to another location, taken by walking into it.</summary>
public sealed class transLocation : Departure
{
    /// <summary>Where it leads.</summary>
    public int sceneNumber, pointNumber;

    /// <summary>Names the path that the map shows once it has been taken.</summary>
    public string pathToNextLocName = "";

    protected override void OnEnter(Collider other)
    {
        // A body that falls in must not save a game that is lost.
        if (other.Tag != Tags.Hero || IsLeaving || hero.Dead) return;
        savePoint.save(withConfirm: true);
        Store.SetInt(Keys.OpenPath(pathToNextLocName), 1);
        Leave(sceneNumber, pointNumber);
    }
}
