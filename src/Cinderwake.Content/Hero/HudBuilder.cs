namespace Cinderwake.Content;

/// <summary>The plate of health, stamina, level and experience, and the tint of low health.</summary>
public static class HudBuilder
{
    /// <summary>Builds the plate and gives it back, for the fading of what stands over enemies.</summary>
    public static Node Build(Ui hud)
    {
        var stats = hud.Kit.Get<HeroStats>();
        stats.redScreen = RedScreen(hud);

        // Everything on the plate is placed from the middle of its medallion.
        var plate = hud.Group("plate", new Box(64, 62, 0, 0));
        plate.Icon(default, "hero/hud#plate-back");
        stats.healthSlider = Bar(plate, new Box(32, -26, 289, 20), Colour.Hex("e2402f"));
        stats.staminaSlider = Bar(plate, new Box(37, 2, 214, 14), Colour.Hex("62c276"));
        plate.Icon(default, "hero/hud#plate");
        stats.ExpCounterInGame = ExperienceRing(plate);
        plate.Icon(default, "hero/hud#plate-studs");

        stats.healthText = plate.Outlined(new Box(50, -27, 200, 21), 14, Align.Start);
        stats.staminaText = plate.Outlined(new Box(50, 0, 200, 17), 11, Align.Start);
        stats.levelCounterInGame = plate.Outlined(new Box(-24, -21, 48, 40), 26, Align.Centre, Palette.Gold);
        return plate.Node;
    }

    /// <summary>Tells a hero who reaches the second level about stat points.</summary>
    public static void BuildLevelHint(LocationCanvas canvas) => canvas.Prompts.Kit.Get<HeroStats>().Level_2_Help =
        canvas.Prompts.Prompt("level-hint", "level-hint-title", "level-hint", new Choice("ui-ok", canvas.Script.Resume)).Node;

    private static Node RedScreen(Ui hud)
    {
        var tint = hud.Icon(Ui.Screen, "ui/kit#vignette", Colour.Hex("a80c1098"));
        tint.Stretch = true;
        tint.Node.Add(new Throb(tint, HeroStats.HeartbeatInterval));
        return tint.Node;
    }

    /// <summary>A bar with a pale one behind it that shows the last loss.</summary>
    internal static Slider Bar(Ui plate, Box box, Colour colour)
    {
        var behind = plate.Node.Place("lag", box, new Slider { Colour = Colour.Hex("f4dcb0b0"), Track = Colour.Clear });
        var bar = plate.Node.Place("bar", box, new Slider { Colour = colour, Track = Colour.Clear });
        behind.Node.Add(new BarLag(bar, behind));
        return bar;
    }

    private static Image ExperienceRing(Ui plate) => plate.Node.PlaceAround(
        "experience", Vector2.Zero, new Vector2(71), new Image { FillKind = FillKind.Radial, Hole = 0.84f, Colour = Colour.Hex("7fb2ff") });
}
