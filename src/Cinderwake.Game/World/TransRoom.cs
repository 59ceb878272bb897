namespace Cinderwake.Game;

/// <summary>A door between rooms: it darkens the screen, then puts the hero on the other side.</summary>
public sealed class TransRoom : Component
{
    private const float FadeSeconds = 0.3f;

    public required Location location;

    /// <summary>The room on the other side, with its scenery and the template of its room copy.</summary>
    public required Room BackgroundOn;

    /// <summary>The fade to black.</summary>
    public required Reveal blackBack;

    /// <summary>Where the hero arrives.</summary>
    public Vector3 heroPos;

    /// <summary>Switched on by going through, unless <see cref="plotName"/> is stored.</summary>
    public Node? plotObject;

    public string plotName = "";

    private bool timerOn;
    private float timer;

    protected override void OnStay(Collider other)
    {
        if (other.Tag != Tags.Hero || timerOn) return;
        blackBack.On = true;
        timerOn = true;
    }

    protected override void OnFrame()
    {
        if (!timerOn || !Timers.Lap(ref timer, Delta, FadeSeconds)) return;
        blackBack.On = false;
        location.Hero.Node.Teleport(heroPos);
        location.Hero.startWatSplash = false;
        instObjects();
        timerOn = false;
    }

    /// <summary>Enters the room on the other side, with a fresh copy of its objects.</summary>
    private void instObjects()
    {
        location.Enter(BackgroundOn);
        if (!Store.Has(plotName)) plotObject?.Active = true;
    }
}
