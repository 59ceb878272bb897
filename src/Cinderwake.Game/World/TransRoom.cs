namespace Cinderwake.Game;

/// <summary>A door between rooms: it darkens the screen, then puts the hero on the other side.</summary>
public sealed class TransRoom : Component
{
    private const float FadeSeconds = 0.3f;

    public required Location location;

    /// <summary>The room on the other side.</summary>
    public required Room BackgroundOn;

    /// <summary>Where the hero arrives.</summary>
    public Vector3 heroPos;

    private Node? hero;
    private float timer;

    protected override void OnStay(Collider other)
    {
        if (other.Tag == Tags.Hero) hero ??= other.Node;
    }

    protected override void OnFrame()
    {
        if (hero is null || (timer += Delta) < FadeSeconds) return;
        hero.Teleport(heroPos);
        location.Enter(BackgroundOn);
        (hero, timer) = (null, 0);
    }
}
