namespace Cinderwake.Content;

/// <summary>Assembles the scene of a location. Each builder may use what those before it have provided to the kit.</summary>
public static class LocationScene
{
    public static void Build(SceneKit kit, Entrance entrance)
    {
        var location = kit.Provide(entrance.Room.Location);
        kit.Provide(entrance);

        // The canvas, then the hero with camera and HUD, then the gear.
        var camera = kit.Root.AddChild("camera", entrance.Feet.WithZ());
        camera.Add(new Camera());
        var canvas = LocationCanvas.Create(kit, camera.Add(new AudioSource { Loop = true }));

        BestiaryBuilder.Build(kit);
        RoomsBuilder.Build(kit, location, entrance);
        canvas.Finish();
    }
}
