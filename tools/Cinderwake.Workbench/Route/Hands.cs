namespace Cinderwake.Workbench;

/// <summary>All that the scripted player can do to the game: keys, the pointer, and letting time pass. The rest only reads.</summary>
public sealed class Hands(Rehearsal game)
{
    public Rehearsal Game => game;

    public HeroController Hero => game.Kit.Get<HeroController>();

    public HeroStats Stats => Hero.HS;

    public Vector2 Feet => Hero.Node.Position.Flat();

    public RoomPlan Room => game.Kit.Get<LocationPlan>().Rooms.First(room => room.Name == game.CurrentRoom.Name);

    /// <summary>The hero is alive, on his feet and the player's to steer.</summary>
    public bool InControl => Hero is { ControlOn: true, Dead: false, damageTaken: false, ice: false } && !game.Runtime.Clock.IsPaused;

    public event Action? Ticked;

    /// <summary>Plays one tick of the game. A bench puts its own in, which draws and times each.</summary>
    public Action Ticker { get; set; } = () => game.Runtime.Tick();

    public void Tick()
    {
        Ticker();
        Ticked?.Invoke();
    }

    public void Wait(float seconds)
    {
        Steer(0);
        for (var left = seconds; left > 0; left -= Clock.TickLength) Tick();
    }

    public void Hold(Key key, bool down)
    {
        if (down) game.Input.Press(key);
        else game.Input.Release(key);
    }

    /// <summary>Holds left, right or neither.</summary>
    public void Steer(int side)
    {
        Hold(Key.A, side < 0);
        Hold(Key.D, side > 0);
    }

    /// <summary>One tick with a direction held and, if given, a key tapped.</summary>
    public void Act(int side, Key? key = null)
    {
        Steer(side);
        if (key is { } tapped) game.Input.Tap(tapped);
        Tick();
    }

    /// <summary>−1 for a place to the hero's left, otherwise 1.</summary>
    public int SideOf(float x) => x < Feet.X ? -1 : 1;

    public float DistanceTo(Node node) => MathF.Abs(node.X - Feet.X);

    /// <summary>Turns if need be, and otherwise taps the key.</summary>
    public void Aim(float x, Key key)
    {
        var side = SideOf(x);
        var facing = Hero.RotateLeft ? -1 : 1;
        if (side == facing) Act(0, key);
        else Act(side);
    }

    public bool Sees(string button) => game.Runtime.ButtonsInReach().Any(each => each.Node.Name == button);

    /// <summary>Clicks buttons one after another, at a person's pace.</summary>
    public void Click(params ReadOnlySpan<string> buttons)
    {
        foreach (var button in buttons)
        {
            Wait(0.3f);
            game.Click(button);
        }
    }
}
