namespace Cinderwake.Engine;

/// <summary>Rotations from angles in degrees and from directions. None of them ever gives NaN.</summary>
public static class Rotations
{
    /// <summary>Yaw 180: the mirror image of an unturned node.</summary>
    public static Quaternion Left => new(0, 1, 0, 0);

    public static Quaternion Facing(bool left) => left ? Left : Quaternion.Identity;

    /// <summary>Facing one way and tilted so many degrees above the level.</summary>
    public static Quaternion Facing(bool left, float tilt) => Euler(0, left ? 180 : 0, tilt);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>Aims the forward axis along a direction with the world's up as up; no direction means no turn.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var level = MathF.Sqrt((direction.X * direction.X) + (direction.Z * direction.Z));

        // Straight up or down has no heading of its own: take the one that keeps flat art in the picture's plane.
        var yaw = level < 1e-6f ? MathF.PI / 2 : MathF.Atan2(direction.X, direction.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, -MathF.Atan2(direction.Y, level), 0);
    }

    /// <summary>Spherical interpolation by a share that is kept within 0 and 1.</summary>
    public static Quaternion Toward(Quaternion from, Quaternion to, float share) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(share, 0, 1)));
}
