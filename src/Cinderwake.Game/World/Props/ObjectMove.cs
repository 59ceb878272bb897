namespace Cinderwake.Game;

/// <summary>Moves its object the way it faces.</summary>
public sealed class ObjectMove : Component
{
    public float speedX;

    protected override void OnStep() => Node.Advance(speedX * Delta);
}
