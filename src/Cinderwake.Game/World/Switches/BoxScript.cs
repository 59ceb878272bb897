namespace Cinderwake.Game;

/// <summary>A chest: a blow opens it, and a moment later it lets go of its pickups.</summary>
public sealed class BoxScript : SavedSwitch
{
    private const float ReleaseSeconds = 0.6f;

    /// <summary>The areas of the pickups inside, which wait disabled.</summary>
    public Collider[] items = [];

    public SoundClip? boxOpen;

    /// <summary>The lid is opening, and the pickups still wait.</summary>
    private bool t;

    private float timer;

    protected override void Use(Collider other)
    {
        animator.Set("Open", true);
        hero.play(boxOpen);
        hero.play(hero.PunchDamage);
        t = true;
    }

    protected override void Restore()
    {
        animator.Set("LoadOpen", true);
        foreach (var item in items) item.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (!t || !Timers.Lap(ref timer, Delta, ReleaseSeconds)) return;
        foreach (var item in items) item.Enabled = true;
        t = false;
    }
}
