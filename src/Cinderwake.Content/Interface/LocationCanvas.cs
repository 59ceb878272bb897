namespace Cinderwake.Content;

/// <summary>The canvas of a location. Its layers are listed from the back to the front, and each spans the screen.</summary>
public sealed class LocationCanvas
{
    private const float FadeSeconds = 0.25f;
    private readonly Ui heroMenu;

    private LocationCanvas(Ui canvas)
    {
        Script = canvas.Kit.Get<CanvScript>();
        Hud = canvas.Group("hud", Ui.Screen);
        Controls = canvas.Group("controls", Ui.Screen);
        AddNotices(canvas.Group("notices", Ui.Screen));
        Menus = canvas.Group("menus", Ui.Screen);
        Fade = canvas.Kit.Provide(Canvases.Fade(canvas, FadeSeconds));
        Prompts = canvas.Group("prompts", Ui.Screen);
        heroMenu = Menus.Modal("hero-menu");
        heroMenu.Node.Active = true;
        Script.gameOverObj = GameOver(canvas.Modal("game-over"));
        Script.loadScreen = Canvases.LoadingScreen(canvas);
        LinkScript(canvas);
    }

    public CanvScript Script { get; }

    public Ui Hud { get; }

    /// <summary>The on-screen game buttons.</summary>
    public Ui Controls { get; }

    /// <summary>The hero menu and the map. It stays unseen while the scene starts.</summary>
    public Ui Menus { get; }

    /// <summary>Darkens the screen while it is on.</summary>
    public Reveal Fade { get; }

    /// <summary>Prompts and dialogues, which show over the fade.</summary>
    public Ui Prompts { get; }

    /// <summary>Comes before the hero, who links to it. Provides itself, its script and the fade.</summary>
    /// <param name="music">The camera's audio source.</param>
    public static LocationCanvas Create(SceneKit kit, AudioSource music) => kit.Provide(new LocationCanvas(Canvases.Create(kit, music)));

    /// <summary>Comes after the hero and the on-screen buttons, and builds what links to them.</summary>
    public void Finish()
    {
        Script.HC = heroMenu.Kit.Get<HeroController>();
        HeroMenu.Build(heroMenu, Script);
    }

    /// <summary>The on-screen button of an action; the first, if it has several.</summary>
    public Node ButtonOf(ControlAction action) => Controls.Node.FindBelow(action.ToString())!;

    /// <summary>Lets the back key hide a panel that holds the game, and give the game back. Returns the same for a button.</summary>
    public Action CloseOnBack(Ui modal) => modal.Panel.Back = () =>
    {
        modal.Node.Active = false;
        Script.Resume();
    };

    private static Node Holder(Ui canvas, string name)
    {
        var holder = canvas.Node.AddChild(name);
        holder.Active = false;
        return holder;
    }

    private void LinkScript(Ui canvas)
    {
        var sounds = canvas.Kit.Content.Sounds;
        Script.ControlObject = Controls.Node;
        Script.heroMenuObject = heroMenu.Node;
        Script.menuLayer = Menus.Node.Add(new Reveal { On = false, Seconds = Clock.TickLength });
        Script.equipmentScripts = Holder(canvas, "equipment");
        Script.itemScripts = Holder(canvas, "items");
        Script.staminaLowSound = sounds["stamina-low-sound"];
        Script.buttonClickSound = sounds["button-click-sound"];
        Script.mapOpen = sounds["map-open"];
        Script.equipArmor = sounds["equip-armor"];
    }

    private void AddNotices(Ui notices)
    {
        var indicator = notices.Band("pickup", new Box(380, 88, 520, 48));
        indicator.Icon(new Box(260, 0, 0, 0), "ui/kit#gem");
        indicator.Node.Add(new Reveal { Slide = new Vector2(0, -24), Seconds = 0.3f });
        indicator.Node.Active = false;
        Script.itemIndicator = indicator.Node;
        Script.itemIndicatorText = indicator.Value(new Box(40, 2, 440, 46), 21, Align.Centre, Palette.Gold, bold: true);
        var rows = Enumerable.Range(0, 2).Select(row => indicator.Band($"earlier-{row}", new Box(60, 50 + (row * 34), 400, 32)));
        Script.earlierPickups = new([.. rows.Select(row => row.Value(new Box(20, 0, 360, 32), 18, Align.Centre, Palette.Gold))]);
        Script.staminaLowObj = notices.Kit.Template("stamina-low");
        Script.staminaLowSpawnParent = notices.Node.AddChild("stamina-low-spot", new Vector3(640, 250, 0));
    }

    private Node GameOver(Ui modal)
    {
        modal.Panel.WaitsToBeSeen = true;
        modal.Node.Get<Reveal>().Seconds = 0.9f;
        modal.Node.Add(new canvasSoundEvent { canvas = Script, clip_1 = modal.Kit.Content.Sounds["game-over"] });
        modal.Icon(Ui.Screen, "ui/kit#vignette", Colour.Hex("3a0606b0")).Stretch = true;
        var band = modal.Band("verdict", new Box(140, 170, 1000, 150));
        band.Halo(new Box(150, -10, 700, 170), Colour.Hex("c0201060"));
        band.Icon(new Box(500, 150, 0, 0), "ui/kit#gem");
        band.Text(new Box(100, 0, 800, 150), "game-over-title", 60, Align.Centre, Colour.Hex("e2503f"), bold: true).Node.Name = "you-died";
        modal.Button(new Box(440, 520, 400, 54), "game-over-continue", Script.loadLastScene);
        modal.Button(new Box(440, 588, 400, 54), "ui-to-title", () => Script.loadScen(CanvScript.TitleScene));
        return modal.Node;
    }
}
