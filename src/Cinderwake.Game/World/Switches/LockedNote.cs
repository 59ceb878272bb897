namespace Cinderwake.Game;

/// <summary>
/// An area a little wider than the solid of the node above it, a gate's or an arena's lattice's: a hero who walks into that
/// solid while it bars his way is told, briefly, that it is locked and, where the game knows, what opens it.
/// </summary>
public sealed class LockedNote : Component
{
    public required HeroController hero;

    /// <summary>The notice; a lever that opens the gate gives it one that names the lever.</summary>
    public required Template note;

    public SoundClip? rattle;

    private Collider Solid => Node.Parent!.Get<Collider>();

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Hero || !Solid.Enabled || hero.FightHeld) return;
        hero.HS.canvas.Notice(note);
        hero.play(rattle);
    }
}
