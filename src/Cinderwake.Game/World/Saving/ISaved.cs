namespace Cinderwake.Game;

/// <summary>
/// A component whose state a save writes. Each one that lasts is found when its scene starts, and is asked at every save even if it
/// has been switched off or destroyed since. It restores itself in its first frame.
/// </summary>
public interface ISaved
{
    /// <summary>Writes its keys, and does not flush.</summary>
    void Save();
}
