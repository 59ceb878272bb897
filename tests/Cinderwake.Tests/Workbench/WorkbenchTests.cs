/*
 * Tests two tools of the workbench: an input script, which plays keys and clicks into a running
 * game and takes frames, and the reading check, which goes through a content folder. Both must
 * report a mistake by its line.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class WorkbenchTests
{
    [Fact]
    public void AScriptPressesAndShootsOnTheTicksThatItNames()
    {
        var game = new Runtime(_ => { }).Start();
        var frames = new List<(long Tick, float Horizontal, Vector2 Pointer)>();
        new InputScript("down d; wait 0.5; shot # running\nup D; click 30 40; film 1 2")
            .Run(game, _ => frames.Add((game.Clock.Ticks, game.Input.Horizontal, game.Input.Pointer)));

        // Half a second is 30 ticks. The film's two frames lie 30 ticks apart, at 63 and 93, which
        // leaves 3 ticks for the click.
        Assert.Equal([(30, 1, Vector2.Zero), (63, 0, new Vector2(30, 40)), (93, 0, new Vector2(30, 40))], frames);
        Assert.StartsWith("script:2: 'Jump'", Assert.Throws<ContentException>(() => new InputScript("wait 1\ntap Jump")).Message);
    }

    [Fact]
    public void TheCheckGoesOnPastAMistakeAndNamesEachByFileAndLine()
    {
        using var folder = new ScratchFolder();
        folder.Write("texts/a.yaml", "good: {ru: да, en: yes, pt: sim}\nshort: {ru: нет, en: no}\narrow: {ru: →, en: on, pt: vai}");
        folder.Write("templates/a.yaml", "spark:\n  Sprite: {picture: 'nowhere#spark'}\n  Sprit: {}");
        var findings = new Findings();
        new ReadingCheck().Run(folder.AsContent(), findings);

        // Only file and line are compared, and sorting makes the order of the findings irrelevant.
        Assert.Equal(
            ["content/templates/a.yaml:3", "content/texts/a.yaml:2", "content/texts/a.yaml:3"],
            findings.Mistakes.Select(mistake => mistake.Split(": ")[0]).Order());
    }
}
