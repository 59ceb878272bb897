namespace Cinderwake.Engine;

public static class Vectors
{
    public static Vector2 Flat(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
