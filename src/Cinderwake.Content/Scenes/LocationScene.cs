namespace Cinderwake.Content;

/// <summary>Assembles the scene of a location. Each builder may use what those before it have provided to the kit.</summary>
public static class LocationScene
{
    public static void Build(SceneKit kit, Entrance entrance)
    {
        var location = kit.Provide(entrance.Room.Location);
        kit.Provide(entrance);

        // The canvas, then the hero with camera and HUD, then the gear.
        var camera = HeroBuilder.BuildCamera(kit);
        var music = camera.Node.Get<AudioSource>();
        music.Clip = location.Music;
        var canvas = LocationCanvas.Create(kit, music);
        HeroBuilder.Build(kit, entrance.Feet);
        kit.Provide(kit.Root.Attach(kit.Template("enemy-effects").Build()).Get<EnemyEffects>());
        InventoryBuilder.Build(kit);
        var plate = HudBuilder.Build(canvas.Hud);
        if (location.Scene <= CanvScript.LastLocation) HudBuilder.BuildLevelHint(canvas);
        BossBarBuilder.Build(canvas.Hud);
        ControlsBuilder.Build(canvas.Controls);
        SkillsBuilder.Build(canvas.Controls);
        canvas.Controls.Node.Get<ButtonFade>().Pieces.AddRange([plate, .. canvas.Script.HeroControlButtonsSkills.SelectMany(slot => slot)]);

        BestiaryBuilder.Build(kit);
        Messages.Build(kit);
        SavingBuilder.Build(kit);
        RoomsBuilder.Build(kit, location, entrance);
        MapBuilder.Build(kit);
        canvas.Finish();
    }
}
