/*
 * Builds the widescreen frame, light effects and captions of the opening and hands them to the
 * Prolog component on a new node. Make needs the scene's LocationCanvas to be provided already.
 * The effects are Reveal components, which Prolog and its background drive through the references
 * set here.
 */
namespace Cinderwake.Content;

/// <summary>The opening scene with its captions: <c>{opening: [TEXT, TEXT], at: O, Prolog: {…}}</c>. See docs/world.md.</summary>
public sealed class OpeningKind : IObjectKind
{
    private const float BarHeight = 96, DawnSeconds = 1.6f, GlareSeconds = 0.55f, CaptionSeconds = 0.5f, CaptionSize = 24;

    private static readonly ControlAction[] Untaught =
        [ControlAction.Jump, ControlAction.Roll, ControlAction.Attack, ControlAction.Menu, ControlAction.Map, ControlAction.SwitchSet];

    public required Phrase[] Opening { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        // The frame comes first, so that the dialogues which the line names show over it.
        var canvas = placement.Kit.Get<LocationCanvas>();
        var frame = canvas.Prompts.Group("opening", Ui.Screen);
        var glare = Fading(frame, "glare", Colour.Hex("e4ecffe0"), GlareSeconds);
        Fading(frame, "dawn", Colour.Black, DawnSeconds);
        // Each bar slides towards its own edge: the upper by 96 upwards, the lower by 96
        // downwards.
        Reveal[] bars = [Bar(frame, 0, -BarHeight), Bar(frame, View.Screen.Y - BarHeight, BarHeight)];
        Reveal[] captions = [.. Opening.Select(words => Caption(frame, words))];
        // The frame waits switched off with all that it holds. The glare has its own switch
        // besides, so showing the frame does not set it off.
        frame.Node.Active = glare.Active = false;

        var prolog = placement.NewNode().Get<Prolog>();
        prolog.prologBlackBack = frame.Node;
        prolog.hud = canvas.Hud.Panel;
        prolog.untaughtButtons = [.. Untaught.Select(canvas.ButtonOf)];
        prolog.background.glare = glare;
        // Captions keep the order in which the content lists the phrases.
        prolog.background.captions = captions;
        // The bars leave when the background reports its end, not when the frame is hidden.
        prolog.background.Ended += () => Array.ForEach(bars, bar => bar.On = false);
    }

    /// <summary>A colour over the whole screen that clears each time that it is switched on.</summary>
    private static Node Fading(Ui frame, string name, Colour colour, float seconds) =>
        frame.Node.Place(name, Ui.Screen, new Panel { Colour = colour }).Node
            .Add(new Reveal { On = false, StartsAt = 1, Seconds = seconds }).Node;

    private static Reveal Bar(Ui frame, float top, float slide) =>
        frame.Node.Place("bar", new Box(0, top, View.Screen.X, BarHeight), new Panel { Colour = Colour.Black }).Node
            .Add(new Reveal { StartsAt = 1, Seconds = CaptionSeconds, Slide = new Vector2(0, slide) });

    /// <summary>
    /// The strip covers the same box as the lower bar and is made after it. It starts switched off,
    /// unlike the bars, which start fully shown.
    /// </summary>
    private static Reveal Caption(Ui frame, Phrase words)
    {
        var strip = frame.Group("caption", new Box(0, View.Screen.Y - BarHeight, View.Screen.X, BarHeight));
        strip.Text(strip.Panel.Area, words, CaptionSize, Align.Centre);
        return strip.Node.Add(new Reveal { On = false, Seconds = CaptionSeconds });
    }
}
