namespace Cinderwake.Game;

/// <summary>A piece of terrain that the right blow breaks for good.</summary>
public abstract class Breakable : SavedSwitch
{
    private const float ShakeSeconds = 0.25f, ShakeStrength = 2;

    public SoundClip? destrSound;

    /// <summary>Has a child for each cell that it fills.</summary>
    public required Node cells;

    /// <summary>What each cell bursts into.</summary>
    public required Template debris;

    protected override bool Repeats => true;

    [ClipEvent]
    public void Shatter()
    {
        foreach (var cell in cells.Children) Service<RoomObjects>().Spawn(debris, cell.Position);
        Service<SceneCamera>().Shake(ShakeSeconds, ShakeStrength);
        Node.Active = false;
    }

    protected override void Use(Collider other)
    {
        animator.Set("Destr", true);
        hero.play(destrSound);
        hero.play(hero.TINKLE);
    }

    protected override void Restore() => Node.Active = false;
}
