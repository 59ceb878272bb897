/*
 * Builds the pieces of a canvas that need no hero: its root node with sounds and script, a black
 * fade and a hidden loading screen. Create comes first, since the other two draw on the Ui it
 * returns.
 */
namespace Cinderwake.Content;

/// <summary>What the title screen's canvas and a location's have in common.</summary>
internal static class Canvases
{
    /// <summary>Adds the canvas, and provides its <see cref="CanvScript"/>.</summary>
    public static Ui Create(SceneKit kit, AudioSource music)
    {
        var sounds = kit.Content.Sounds;
        var node = kit.Root.AddChild("canvas");
        node.Add(new AudioSource());
        node.Add(new Canvas { ClickSound = sounds["click"], FocusSound = sounds["focus"] });
        // Later builders fetch the script from the kit by type, so it has to be provided before
        // they run. Its cam is the source passed in, not the one added to the canvas node above.
        kit.Provide(node.Add(new CanvScript { cam = music, locations = LocationPlan.Scenes(kit.Content) }));
        return new Ui(kit, node);
    }

    /// <summary>A black screen that starts closed and opens.</summary>
    public static Reveal Fade(Ui canvas, float seconds)
    {
        var fade = canvas.Node.Place("fade", Ui.Screen, new Panel { Colour = Colour.Black });
        return fade.Node.Add(new Reveal { On = false, StartsAt = 1, Seconds = seconds });
    }

    public static Node LoadingScreen(Ui canvas)
    {
        // Everything below goes inside this panel, so switching its one node shows or hides the
        // whole screen.
        var screen = canvas.In(canvas.Node.Place("loading", Ui.Screen, new Panel { Colour = Colour.Black, Modal = true }));
        screen.Halo(new Box(490, 170, 300, 300), Palette.Ember.Faded(0.3f));
        screen.Icon(new Box(640, 320, 0, 0), "ui/emblems#medallion");
        screen.Icon(new Box(592, 270, 96, 96), "ui/emblems#flame", Palette.Ember);
        screen.Heading(new Box(490, 446, 300, 48), "ui-loading", 22);
        screen.Node.Active = false;
        return screen.Node;
    }
}
