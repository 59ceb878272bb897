namespace Cinderwake.Game;

/// <summary>The controller of a scene's canvas. The title screen's has no hero, and none of the links that serve one.</summary>
public sealed partial class CanvScript : Component
{
    public const int TitleScene = 0, FirstLocation = 1, LastLocation = 10, BossRushScene = 11;
    private const float IndicatorSeconds = 2.5f;

    public bool InMainMenu;

    /// <summary>The scene numbers of the locations that the game has; a stored number outside them means the first.</summary>
    public required IReadOnlySet<int> locations;
    public HeroController HC = null!;

    /// <summary>The camera's audio source, which plays the music.</summary>
    public AudioSource cam = null!;

    /// <summary>The on-screen game buttons. While they are hidden, something else holds the game.</summary>
    public Node ControlObject = null!;

    public Node gameOverObj = null!, loadScreen = null!;

    /// <summary>The holders of every piece of equipment and every item; the hero's stats switch them on.</summary>
    public Node equipmentScripts = null!, itemScripts = null!;

    /// <summary>The attack button's icon.</summary>
    public Image attackIcon = null!;

    /// <summary>The attack button's picture for bare hands.</summary>
    public Picture? defaultAttackIcon;

    public Node itemIndicator = null!;
    public Label itemIndicatorText = null!;
    public EarlierPickups earlierPickups = null!;
    public Template staminaLowObj = null!;
    public Node staminaLowSpawnParent = null!;
    public SoundClip? staminaLowSound, buttonClickSound, mapOpen, equipArmor;

    private float itemIndicTimer;

    private HeroStats HS => HC.HS;

    /// <summary>The source on which every effect plays.</summary>
    public AudioSource Effects => field ??= Node.Get<AudioSource>();

    /// <summary>Sets the time scale: 0 pauses the game, 1 lets it run.</summary>
    public void time(float t) => Clock.TimeScale = t;

    /// <summary>Pauses the game and shows a panel, which must <see cref="Resume"/> it when it closes.</summary>
    public void Interrupt(Node panel)
    {
        HC.cancelMoveSneak();
        offMenus();
        time(0);
        panel.Active = true;
    }

    /// <summary>Gives back what a prompt took: time and the on-screen buttons.</summary>
    public void Resume()
    {
        ControlObject.Active = true;
        time(1);
    }

    public void StaminaLow()
    {
        Notice(staminaLowObj);
        Effects.PlayOnce(staminaLowSound);
    }

    /// <summary>Floats a short notice up the middle of the screen, where the stamina-low one floats, in place of any other.</summary>
    public void Notice(Template notice) =>
        Spawn(notice, staminaLowSpawnParent.Position with { Z = 0 }, Quaternion.Identity, staminaLowSpawnParent.Parent);

    /// <summary>Shows the pickup indicator, whose text the pickup has written.</summary>
    public void itemInd()
    {
        earlierPickups.Note(itemIndicatorText.Text, follows: itemIndicator.Active);
        itemIndicTimer = 0;
        itemIndicator.Active = true;
    }

    public void loadScen(int sce)
    {
        if (sce != TitleScene) loadScreen.Active = true;
        Runtime.LoadScene(sce);
    }

    /// <summary>Loads the location of the stored game, or the first one if the store names none that the game has.</summary>
    public void loadLastScene()
    {
        var stored = Store.GetInt(Keys.SceneNumber);
        loadScen(locations.Contains(stored) ? stored : FirstLocation);
    }

    protected override void OnCreate()
    {
        ApplySoundSettings();
        ChooseFirstLanguage();
    }

    protected override void OnFirstFrame()
    {
        time(1);
        if (!InMainMenu) OpenStoredSkills();
        ApplyLayout();
    }

    protected override void OnFrame()
    {
        if (InMainMenu) return;
        TimeStartUp();
        TimeIndicator();
        ReadKeys();
    }

    private void TimeIndicator()
    {
        if (itemIndicator.Active && Timers.Lap(ref itemIndicTimer, Delta, IndicatorSeconds)) itemIndicator.Active = false;
    }
}
