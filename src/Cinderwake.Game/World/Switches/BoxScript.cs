namespace Cinderwake.Game;

/// <summary>A chest: a blow opens it, and a moment later it lets go of its pickups.</summary>
public sealed class BoxScript : SavedSwitch
{
    private const float ReleaseSeconds = 0.6f;

    /// <summary>The areas of the pickups inside, which wait disabled.</summary>
    public Collider[] items = [];

    public SoundClip? boxOpen;

    private bool opening;
    private float timer;

    protected override void Use(Collider other)
    {
        animator.Set("Open", true);
        hero.play(boxOpen);
        hero.play(hero.PunchDamage);
        opening = true;
    }

    protected override void Restore()
    {
        animator.Set("LoadOpen", true);
        foreach (var item in items) item.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!opening || !Timers.Lap(ref timer, Delta, ReleaseSeconds)) return;
        foreach (var item in items) item.Enabled = true;
        opening = false;
    }
}
