namespace Cinderwake.Game;

// The two panels that pause the game, and the keys that reach the canvas.
public sealed partial class CanvScript
{
    private const float StartUpSeconds = 0.25f;

    public Node heroMenuObject = null!;
    public Tabs menuTabs = null!;
    public Node? mapObject;

    /// <summary>Keeps both panels unseen while the scene starts, when they are active so that their contents load.</summary>
    public Reveal menuLayer = null!;

    /// <summary>The parts of the hero menu that are hidden each time that it opens.</summary>
    public List<Node> subMenu { get; } = [];

    /// <summary>Seconds since the scene started, counted until the panels are first hidden.</summary>
    private float strtTim;

    /// <summary>The start-up is over: the panels have been hidden.</summary>
    private bool st;

    private bool IsPlaying => Clock.TimeScale == 1 && HC.ControlOn && ControlObject.Active;

    private bool IsInPanel => Clock.TimeScale == 0 && HC.ControlOn && !ControlObject.Active;

    /// <summary>Hides the hero menu, the map and the on-screen buttons, and leaves the time scale alone.</summary>
    public void offMenus()
    {
        heroMenuObject.Active = false;
        ControlObject.Active = false;
        mapObject?.Active = false;
    }

    /// <summary>Opens or closes the hero menu, unless something else holds the game.</summary>
    public void openMenu()
    {
        if (!Toggle(heroMenuObject, buttonClickSound)) return;
        HS.updateMenu();
        Refresher?.updateEquipment();
        foreach (var part in subMenu) part.Active = false;
        menuTabs.Step(0);
    }

    /// <summary>Opens or closes the map, unless something else holds the game.</summary>
    public void openMap()
    {
        if (mapObject is not null) Toggle(mapObject, mapOpen);
    }

    /// <summary>Tells whether the panel opened.</summary>
    private bool Toggle(Node panel, SoundClip? sound)
    {
        var opening = !panel.Active;
        if (!(opening ? IsPlaying : IsInPanel)) return false;
        panel.Active = opening;
        ControlObject.Active = !opening;
        time(opening ? 0 : 1);
        HC.play(sound);
        if (!opening) HC.cancelMoveSneak();
        return opening;
    }

    private void TimeStartUp()
    {
        if (st || !Timers.Lap(ref strtTim, Delta, StartUpSeconds)) return;
        heroMenuObject.Active = false;
        mapObject?.Active = false;
        time(1);
        menuLayer.On = true;
        st = true;
    }

    private void ReadKeys()
    {
        // The menu must not close, and the game go on, beneath a question that it has asked.
        if (Node.Get<Canvas>().Modal is { } modal && !modal.IsWithin(menuLayer.Node.Get<Widget>())) return;
        if (Input.Pressed(Key.Escape, Key.Keypad6, Key.PadStart)) openMenu();
        if (Input.Pressed(Key.Tab, Key.Keypad3, Key.PadBack)) openMap();
        if (Input.Pressed(Key.H, Key.Keypad2, Key.PadEast)) SwapSets();
    }
}
