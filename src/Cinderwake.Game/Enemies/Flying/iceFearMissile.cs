namespace Cinderwake.Game;

/// <summary>
/// A missile that hunts the hero: it flies its pivot at a steady speed along its heading, turns that heading a share of the
/// way toward his centre in every step, and is put where the pivot is, so that one which overshoots him swings round and comes
/// back. It has no lifetime: the <see cref="EnemyDamage"/> beside it ends it on the hero, on the ground or out of his sight.
/// </summary>
public sealed class iceFearMissile : Component
{
    /// <summary>The point that it flies; it may ride on the missile's own object or stand apart.</summary>
    public required Node moveObject;

    public required HeroController hero;

    public float speed;

    /// <summary>The share of its remaining turn that it makes in a second.</summary>
    public float speedRot;

    /// <summary>It turns straight toward the hero before it first moves, whatever way it was made.</summary>
    public bool startRot = true;

    private Vector3 Centre => hero.HS.centerHero.Position;

    protected override void OnFirstFrame()
    {
        if (startRot) moveObject.LookAt(Centre);
    }

    protected override void OnStep()
    {
        var at = (moveObject.Position + (moveObject.Forward * speed * Delta)) with { Z = 0 };
        moveObject.Rotation = Rotations.Toward(moveObject.Rotation, Rotations.Look(Centre - at), speedRot * Delta);
        Node.Position = at;
        moveObject.Position = at;
    }
}
