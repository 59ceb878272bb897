namespace Cinderwake.Content;

/// <summary>The boss's name over its health, above the skill buttons, and the gems of a boss that fights on several bars.</summary>
internal static class BossBarBuilder
{
    /// <summary>The gems sit on the bar's right end, left of its ornament, one beside the other.</summary>
    private const int MostBars = 3;

    private const float FirstGem = 200, GemStep = 26, GemHeight = -22;

    public static void Build(Ui hud)
    {
        // Everything on the plate is placed from the middle of the bar.
        var plate = hud.Group("boss-bar", new Box(640, 610, 0, 0));
        var reveal = plate.Node.Add(new Reveal { On = false, Seconds = 0.5f, Slide = new Vector2(0, 20) });
        plate.Icon(default, "bosses/common/bar#trough");
        var bar = HudBuilder.Bar(plate, new Box(-300, -8, 600, 16), Colour.Hex("d42a24"));
        plate.Icon(default, "bosses/common/bar#frame");
        var title = plate.Outlined(new Box(-280, -46, 560, 32), 22, Align.Centre, Palette.Gold);
        var (lit, spent) = (hud.Kit.Content.Pictures["bosses/common/bar#gem"], hud.Kit.Content.Pictures["bosses/common/bar#gem-spent"]);
        var gems = Enumerable.Range(0, MostBars).Select(k => plate.Icon(new Box(FirstGem + (k * GemStep), GemHeight, 0, 0), spent)).ToArray();
        plate.Node.Add(hud.Kit.Provide(new BossBar(reveal, bar, title, gems, lit, spent)));

        // The game-over panel is see-through, and its buttons stand where the bar does.
        hud.Kit.Get<LocationCanvas>().Script.gameOverObj.Add(new Covers([plate.Node]));
    }
}
