namespace Cinderwake.Content;

/// <summary>Builds each scene of the game by its index: 0 is the title screen, the others are locations.</summary>
public static class GameScenes
{
    public static void Build(ContentLibrary content, Scene scene)
    {
        var kit = new SceneKit(content, scene);
        kit.Root.AddChild("camera").Add(new Camera());
    }
}
