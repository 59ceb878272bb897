namespace Cinderwake.Game;

/// <summary>Spins its object.</summary>
public sealed class objectRotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float rot;

    protected override void OnStep() => Node.Spin(rot * Delta);
}
