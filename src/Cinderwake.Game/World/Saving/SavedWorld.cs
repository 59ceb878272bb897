namespace Cinderwake.Game;

/// <summary>Everything in a scene that a save writes, gathered once as the scene starts.</summary>
public sealed class SavedWorld : Component
{
    private ISaved[] things = [];

    public void Save()
    {
        foreach (var thing in things) thing.Save();
    }

    protected override void OnCreate() => things = [.. Scene.Root.All<ISaved>()];
}
