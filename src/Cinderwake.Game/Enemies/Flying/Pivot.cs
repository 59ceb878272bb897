namespace Cinderwake.Game;

/// <summary>
/// A place and a heading in space, apart from any node: the point that a flyer steers, which its body follows, or the way that a
/// stagger throws it. Headings are true 3D ones, so a flyer that turns round swings through depth instead of flipping over.
/// </summary>
public sealed class Pivot
{
    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Turns the heading toward a point, with the world's up as up; a point here or straight above leaves no NaN.</summary>
    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    /// <summary>Goes so far along the heading, and back into the picture's plane.</summary>
    public void Advance(float distance) => Position = Flat(Position + (Forward * distance));

    /// <summary>Turns part of the way toward facing a point: a share of what is left, so the turn slows as it closes.</summary>
    public void TurnToward(Vector3 target, float share) => Rotation = Rotations.Toward(Rotation, Rotations.Look(target - Position), share);

    private static Vector3 Flat(Vector3 point) => point with { Z = 0 };
}
