namespace Cinderwake.Engine;

public static class Vectors
{
    public static Vector2 Flat(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Radians from the x axis toward the y axis.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
