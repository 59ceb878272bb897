namespace Cinderwake.Content;

/// <summary>Puts the hero and the camera into a location, and provides them to whatever is built after them.</summary>
public static class HeroBuilder
{
    public static Camera BuildCamera(SceneKit kit)
    {
        var camera = kit.Provide(kit.Root.Attach(kit.Template("camera").Build()).Get<Camera>());
        kit.Provide(new SceneCamera(camera));
        return camera;
    }

    /// <summary>Comes after the camera and the canvas.</summary>
    public static HeroController Build(SceneKit kit, Vector2 feet)
    {
        var node = kit.Template("hero").Build();
        node.LocalPosition = feet.WithZ();
        var hero = kit.Provide(kit.Root.Attach(node).Get<HeroController>());
        kit.Provide(hero.HS);
        kit.Provide(hero.BAR);
        kit.Root.Attach(kit.Get<SceneCamera>().Target);
        kit.Provide(new FloatingTexts(kit.Scene));
        kit.Provide(new RoomObjects(kit.Scene));
        kit.Provide(new SoundEffects(kit.Scene.Runtime.Store, hero.HS.canvas.Effects));
        return hero;
    }
}
