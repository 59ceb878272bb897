namespace Cinderwake.Content;

/// <summary>What the save points, exits and waystones of one scene share. Comes after the gear and before the rooms.</summary>
public sealed class SavingBuilder
{
    private const float OfferWidth = 300;
    private static readonly Key[] UseKeys = [Key.E, Key.PadLeftTrigger];

    private readonly SceneKit kit;
    private readonly LocationCanvas canvas;
    private readonly Node confirmation;

    private SavingBuilder(SceneKit kit)
    {
        this.kit = kit;
        canvas = kit.Get<LocationCanvas>();
        kit.Provide(kit.Root.AddChild("saved world").Add(new SavedWorld()));
        kit.Provide(TravelScreenBuilder.Build(canvas.Prompts));
        confirmation = BuildConfirmation(canvas.Prompts.Modal("game-saved"));
    }

    public static void Build(SceneKit kit) => kit.Provide(new SavingBuilder(kit));

    /// <summary>Numbers the save point on a node, and links it to the confirmation.</summary>
    public SavePoint Link(Node node, int pointNumber)
    {
        var point = node.Get<SavePoint>();
        point.pointNumber = pointNumber;
        point.sceneNumber = kit.Get<LocationPlan>().Scene;
        point.confirmSave = confirmation;
        return point;
    }

    /// <summary>A button that slides in while the hero stands in a node's area. It hides with the on-screen buttons.</summary>
    public void Offer(Node area, Words words, string icon, Action use)
    {
        var place = ControlLayout.Of(kit.Content).Interact;
        var box = Box.Around(place.At, new Vector2(OfferWidth, place.Size));
        var button = canvas.Controls.Button(words.Name, box, use);
        button.Focusable = false;
        button.Shortcuts = UseKeys;
        var face = canvas.Controls.In(button);
        face.Halo(new Box(-4, -10, 72, 72), Palette.Ember.Faded(0.45f));
        face.Icon(new Box(18, 12, 28, 28), "ui/icons#" + icon, Palette.Ember);
        face.Text(new Box(56, 0, 184, box.Height), words, align: Align.Centre, colour: Palette.Gold, bold: true);
        face.KeyCap(new Box(248, 11, 36, 30), place.Key, place.Pad);
        area.Add(new ActiveUI(button.Node.Add(new Reveal { On = false, Slide = new Vector2(0, 48), Seconds = 0.3f })));
    }

    // High on the screen and without a shade, so that the shrine's flare or the loading screen shows beneath it.
    private Node BuildConfirmation(Ui modal)
    {
        modal.Panel.Colour = Colour.Clear;
        modal.Panel.WaitsToBeSeen = true;
        var close = canvas.CloseOnBack(modal);
        modal.Node.Add(new canvasSoundEvent { canvas = canvas.Script, clip_1 = kit.Content.Sounds["save"] });
        var window = modal.Window("window", new Box(280, 96, 720, 112));
        window.Node.Add(new Reveal { Seconds = 0.3f, Slide = new Vector2(0, -40) });
        window.Halo(new Box(4, -4, 120, 120), Palette.Ember.Faded(0.5f));
        window.Icon(new Box(36, 28, 56, 56), "ui/icons#flame", Palette.Ember);
        window.Text(new Box(112, 20, 380, 38), "saved-title", Ui.HeadingSize, colour: Palette.Gold, bold: true);
        window.Text(new Box(112, 58, 380, 30), "saved-text", Ui.SmallSize, colour: Palette.Dim);
        window.Button(new Box(504, 32, 180, Ui.ButtonHeight), "ui-continue", close);
        return modal.Node;
    }
}
