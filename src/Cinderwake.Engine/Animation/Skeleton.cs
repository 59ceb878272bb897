/*
 * Caches one matrix per bone and fills it on the first read after Take. Reading a bone first
 * resolves its parent, up to the root, while reading any bone of a limb places all three together,
 * bent towards a target when the end bone's Pin is above zero. A bone already read keeps its
 * matrix until the next Take, whatever happens to the pose's values.
 */
namespace Cinderwake.Engine;

/// <summary>Turns a pose into the places of bones, working out only those that are asked for.</summary>
internal sealed class Skeleton(Rig rig)
{
    private readonly Bone[] bones = rig.Bones;
    private readonly Matrix3x2[] matrices = new Matrix3x2[rig.Bones.Length];
    private readonly bool[] known = new bool[rig.Bones.Length];

    public Pose Pose { get; private set; } = rig.Stance;

    /// <summary>From the drawing to where the pose puts whatever is drawn on this bone.</summary>
    public Matrix3x2 this[int bone]
    {
        get
        {
            if (known[bone]) return matrices[bone];
            if (bones[bone].Limb is { } limb) PlaceLimb(limb);
            else Place(bone, TurnOf(bone), Pose.Move(bone));
            return matrices[bone];
        }
    }

    public void Take(Pose pose)
    {
        Pose = pose;
        Array.Clear(known);
    }

    public float Opacity(int bone)
    {
        var opacity = 1f;
        // Fades multiply up to the root: 0.5 under a parent of 0.5 gives 0.25.
        for (; bone >= 0; bone = bones[bone].Parent) opacity *= Pose[bone, Channel.Fade];
        return Math.Clamp(opacity, 0, 1);
    }

    private float TurnOf(int bone) => float.DegreesToRadians(Pose[bone, Channel.Turn]);

    private void Place(int index, float turn, Vector2 move)
    {
        var bone = bones[index];
        var (sin, cos) = turn == 0 ? (0, 1) : MathF.SinCos(turn);
        var (wide, tall) = (Pose[index, Channel.ScaleX], Pose[index, Channel.ScaleY]);
        var local = new Matrix3x2(cos * wide, sin * wide, -sin * tall, cos * tall, 0, 0);
        // Holds the pivot still under turn and scale: (10, 0) turned by 90 degrees lands on (0,
        // 10), so a translation of (10, -10) brings it back.
        local.Translation = bone.Pivot + move - Vector2.TransformNormal(bone.Pivot, local);
        matrices[index] = bone.Parent < 0 ? local : local * this[bone.Parent];
        known[index] = true;
    }

    private void PlaceLimb(Limb limb)
    {
        var turns = new Vector3(TurnOf(limb.Upper), TurnOf(limb.Lower), TurnOf(limb.End));
        var pin = Pose[limb.End, Channel.Pin];
        // A pinned limb needs a parent above its upper bone; if that parent's matrix has no
        // inverse, the pose's own turns stand.
        if (pin > 0 && Matrix3x2.Invert(this[bones[limb.Upper].Parent], out var toParent))
        {
            var change = Solve(limb, this[limb.Space] * toParent) - turns;
            // Goes the short way round: a change of 350 degrees becomes -10, of which a pin of 0.5
            // applies -5.
            turns += pin * (change - (MathF.Tau * Vector3.Round(change / MathF.Tau)));
        }

        // Upper goes first, because a child placed before its limb parent is known would re-enter
        // this method endlessly.
        Place(limb.Upper, turns.X, Pose.Move(limb.Upper));
        Place(limb.Lower, turns.Y, default);
        Place(limb.End, turns.Z, default);
    }

    /// <summary>The three turns that bring a limb's end to its place, or as near to it as the limb is long.</summary>
    private Vector3 Solve(Limb limb, in Matrix3x2 space)
    {
        var upper = bones[limb.Lower].Pivot - bones[limb.Upper].Pivot;
        var lower = bones[limb.End].Pivot - bones[limb.Lower].Pivot;
        var target = Vector2.Transform(bones[limb.End].Pivot + Pose.Move(limb.End), space);
        var reach = target - bones[limb.Upper].Pivot - Pose.Move(limb.Upper);
        var (a, b, c) = (upper.Length(), lower.Length(), MathF.Max(reach.Length(), 0.01f));

        // With lengths 3 and 4, reach 5 along x and Side 1, upper points to -53 degrees and lower
        // to 37.
        var upperAngle = reach.Angle() - (limb.Side * Corner(a, c, b));
        var lowerAngle = upperAngle + (limb.Side * (MathF.PI - Corner(a, b, c)));
        var upperTurn = upperAngle - upper.Angle();
        var lowerTurn = lowerAngle - lower.Angle();
        // Each turn adds to its parent's, so the turns above are subtracted.
        return new Vector3(upperTurn, lowerTurn - upperTurn, MathF.Atan2(space.M12, space.M11) + TurnOf(limb.End) - lowerTurn);
    }

    /// <summary>The angle of a triangle between its sides <paramref name="a"/> and <paramref name="b"/>.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp(((a * a) + (b * b) - (opposite * opposite)) / (2 * a * b), -1, 1));
}
