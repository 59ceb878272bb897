/*
 * Builds the travel screen once, with an empty picture and title. TravelScreen gets both through
 * its Place callback, which turns a scene number into them.
 */
namespace Cinderwake.Content;

/// <summary>Builds the screen between locations. Every text whose name begins with <c>hint-</c> is one of its hints.</summary>
internal static class TravelScreenBuilder
{
    /// <summary>
    /// Centred on 640, like the title, the rule and the hints, so a change of its width needs a
    /// matching change of its left edge.
    /// </summary>
    private static readonly Box PictureBox = new(400, 236, 480, 270);

    public static TravelScreen Build(Ui layer)
    {
        var content = layer.Kit.Content;
        var screen = layer.Modal("travel");
        screen.Panel.Colour = Colour.Black;
        // Relies on the modal's node already having a Reveal.
        screen.Node.Get<Reveal>().Seconds = 0.4f;
        screen.Halo(new Box(140, 100, 1000, 540), Palette.Brass.Faded(0.25f));
        screen.Window("frame", PictureBox.Grown(10));
        screen.Rule(390, 582, 500);
        screen.Icon(new Box(640, 582, 0, 0), "ui/kit#gem");
        screen.Node.Add(new RandomHelp
        {
            helps = [.. content.Texts.Names.Where(name => name.StartsWith("hint-", StringComparison.Ordinal)).Select(Hint)],
        });
        return screen.Node.Add(new TravelScreen
        {
            picture = screen.Icon(PictureBox),
            title = screen.Value(new Box(240, 528, 800, 48), 30, Align.Centre, Palette.Gold, bold: true),
            Place = scene => (Places.Title(content, scene), Places.Picture(content, scene)),
        });

        // All hints share one box and start inactive. Showing two at once would print one over the
        // other.
        Node Hint(string text)
        {
            var hint = screen.Paragraph(new Box(160, 600, 960, 60), text, align: Align.Centre).Node;
            hint.Active = false;
            return hint;
        }
    }
}
