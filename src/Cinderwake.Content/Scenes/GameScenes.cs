namespace Cinderwake.Content;

/// <summary>Builds each scene of the game by its index: 0 is the title screen, the others are locations.</summary>
public static class GameScenes
{
    public static SceneKit Build(ContentLibrary content, Scene scene)
    {
        var kit = new SceneKit(content, scene);
        var point = scene.Runtime.Store.GetInt(Keys.PointNumber);
        if (scene.Index == CanvScript.TitleScene) TitleScene.Build(kit);
        else LocationScene.Build(kit, LocationPlan.OfScene(content, scene.Index).EntranceAt(point));
        return kit;
    }
}
