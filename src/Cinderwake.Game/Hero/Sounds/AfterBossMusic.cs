namespace Cinderwake.Game;

/// <summary>An area past a boss that brings the location's music back, once.</summary>
public sealed class AfterBossMusic : Component
{
    /// <summary>The camera's music source.</summary>
    public required AudioSource cam;

    public SoundClip? LocMusic;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Hero) return;
        cam.Clip = LocMusic;
        cam.Enabled = true;
        Node.Destroy();
    }
}
