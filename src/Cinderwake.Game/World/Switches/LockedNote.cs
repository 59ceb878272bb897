namespace Cinderwake.Game;

/// <summary>An area a little wider than a gate: a hero who walks into the gate while it is shut is told, briefly, that it is
/// locked and, where the game knows, what opens it.</summary>
public sealed class LockedNote : Component
{
    public required Blockade gate;
    public required HeroController hero;

    /// <summary>The notice; a lever that opens the gate gives it one that names the lever.</summary>
    public required Template note;

    public SoundClip? rattle;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag != Tags.Hero || !gate.solid.Enabled) return;
        hero.HS.canvas.Notice(note);
        hero.play(rattle);
    }
}
