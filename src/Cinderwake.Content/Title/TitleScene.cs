/*
 * Puts the title screen together in one pass of Build. The canvas comes first, since the later
 * steps fetch CanvScript from the kit. The dialogs come next, because the buttons open their nodes
 * and the summary hands their marks, names and label to the Menu. The Menu is then provided to the
 * kit, where the callbacks of the dialogs look it up when clicked. Moving a step can therefore
 * leave a later one without what it needs.
 */
namespace Cinderwake.Content;

/// <summary>Assembles the title screen: the painting, the logo, the main buttons and the summary of the stored game.</summary>
internal static class TitleScene
{
    /// <summary>The middle of the column that holds the logo and the buttons.</summary>
    private const float Column = 372;

    /// <summary>
    /// The step is the height of a button and a gap of 8.
    /// </summary>
    private const float ButtonWidth = 300, ButtonHeight = 44, ButtonStep = 52, FadeSeconds = 0.7f;

    public static void Build(SceneKit kit)
    {
        var camera = kit.Root.AddChild("camera");
        camera.Add(new Camera());
        var canvas = Canvases.Create(kit, camera.Add(new AudioSource { Clip = kit.Content.Sounds["music-title"], Loop = true }));
        var backdrop = kit.Root.Attach(kit.Template("title-backdrop").Build());
        // The backdrop's template must hold a node named "warden" with an Animator, or building
        // the scene fails here.
        backdrop.FindBelow("warden")!.Get<Animator>().Wear("weapon", "sword");
        kit.Get<CanvScript>().InMainMenu = true;
        AddLogo(canvas);
        var front = canvas.Group("front", Ui.Screen);
        front.Panel.Modal = true;
        var overlay = canvas.Group("overlay", Ui.Screen);
        // Must come after the canvas, as its constructor fetches CanvScript, and before the
        // buttons and the summary, which take its nodes.
        var dialogs = new TitleDialogs(overlay);
        var bossRush = AddButtons(front, dialogs);
        // Provide hands back the Menu that it registers, so the same object is both attached to
        // the canvas and found by kit.Get.
        canvas.Node.Add(kit.Provide(AddSummary(front, bossRush, dialogs)));
        AddLinks(front);
        TitleDialogs.AddLanguages(front);
        Canvases.Fade(canvas, FadeSeconds);
        kit.Get<CanvScript>().loadScreen = Canvases.LoadingScreen(canvas);
    }

    private static void AddLogo(Ui canvas)
    {
        canvas.Icon(Ui.Screen.Grown(16), "ui/kit#vignette", Colour.Hex("020208c0")).Stretch = true;
        // The group has no size: its corner is the point from which both layers of the logo are
        // placed. Reveal sits on the same node, so they slide in together.
        var logo = canvas.Group("logo", new Box(Column, 132, 0, 0));
        logo.Icon(default, "themes/title/logo#logo");
        logo.Icon(default, "themes/title/logo#glow", Colour.White.Faded(0.3f)).Additive = true;
        logo.Node.Add(new Reveal { Seconds = 1, Slide = new Vector2(0, -18) });
    }

    /// <summary>Returns the boss rush's button.</summary>
    private static Button AddButtons(Ui front, TitleDialogs dialogs)
    {
        var canvas = front.Kit.Get<CanvScript>();
        var store = front.Kit.Scene.Runtime.Store;
        // Keeps the column centred on 376 in both cases. With a stored game five buttons run from
        // 250 to 502, and without one four run from 276 to 476, so the start moves by half a step.
        var top = store.HasGame() ? 250f : 276f;
        // Only the label depends on the store, and both cases call loadLastScene.
        Add(store.HasGame() ? "ui-continue" : "title-begin", canvas.loadLastScene);
        // Starting anew is offered apart only when there is a game to lose, and it goes through
        // the panel that warns first.
        if (store.HasGame()) Add("title-new-game", () => dialogs.NewGame.Active = true);
        var bossRush = Add("title-boss-rush", () => canvas.loadScen(CanvScript.BossRushScene));
        Add("tab-settings", () => dialogs.Settings.Active = true);
        Add("title-quit", () => dialogs.Quit.Active = true);
        return bossRush;

        // Each call moves the captured top down by one step, so the order of the calls is the
        // order on the screen, and a skipped button leaves no gap.
        Button Add(Words words, Action click)
        {
            var button = front.Button(new Box(Column - (ButtonWidth / 2), top, ButtonWidth, ButtonHeight), words, click);
            top += ButtonStep;
            return button;
        }
    }

    private static Menu AddSummary(Ui front, Button bossRush, TitleDialogs dialogs)
    {
        const float Small = 17;
        // Starts 260 left of the column and is 520 wide, so it shares its centre line with the
        // logo and the buttons.
        var card = front.Window("summary", new Box(Column - 260, 532, 520, 164));
        card.Icon(new Box(34, 22, 26, 26), "ui/icons#place", Palette.Gold);
        card.Rule(20, 58, 480);
        var texts = front.Kit.Content.Texts;
        // The marks and names are copied into the Menu's own collections at this moment, so the
        // dialogs must be complete by now. Both follow the order of the difficulties, and index 0
        // stands for difficulty 1 in each.
        return new Menu
        {
            startChoseDiff = dialogs.Difficulty,
            difficultyToggles = [.. dialogs.DifficultyMarks],
            difficultyNames = [.. dialogs.DifficultyNames],
            difficultyText = dialogs.DifficultyText,
            bossRushButton = bossRush,
            bossRushLock = front.In(bossRush).Icon(new Box(16, 11, 22, 22), "ui/icons#lock", Palette.Gold).Node,
            hasBossRushScene = LocationPlan.Exists(front.Kit.Content, CanvScript.BossRushScene),
            cycleName = texts["title-cycle"],
            locationNames = [.. Enumerable.Range(CanvScript.FirstLocation, CanvScript.LastLocation).Select(n => texts[$"location-{n}"])],
            locText = card.Value(new Box(70, 18, 330, 34), 21, colour: Palette.Gold, bold: true),
            ngText = card.Value(new Box(400, 18, 86, 34), Small, Align.End, Palette.Ember, bold: true),
            levelText = card.Figure(new Box(34, 66, 216, 26), "hero", "stats-level", Small),
            expText = card.Figure(new Box(34, 93, 216, 26), "star", "stats-experience", Small),
            expPointText = card.Figure(new Box(34, 120, 216, 26), "plus", "title-points", Small),
            timeTextInMenu = card.Figure(new Box(270, 66, 216, 26), "time", "stats-time", Small),
            killsTextInMenu = card.Figure(new Box(270, 93, 216, 26), "bestiary", "stats-kills", Small),
        };
    }

    /// <summary>Only those whose address the publisher has set.</summary>
    private static void AddLinks(Ui front)
    {
        var canvas = front.Kit.Get<CanvScript>();
        var settings = front.Kit.Scene.Runtime.Services.Settings;
        (string Address, string Text, Action Open)[] links =
        [
            (settings.SocialPage, "title-social", canvas.vk),
            (settings.VideoChannel, "title-videos", canvas.youtube),
            (settings.OtherGames, "title-more-games", canvas.moreGames),
            (settings.StorePage, "title-rate", canvas.REVIEV),
        ];
        // Filtering comes before numbering, so a link left out leaves no hole. Those that remain
        // stack upwards from 660, then 618, 576 and 534.
        foreach (var (index, link) in links.Where(link => Settings.IsWebAddress(link.Address)).Index())
            front.Button(new Box(1086, 660 - (index * 42), 170, 36), link.Text, link.Open, Ui.SmallSize);
    }
}
