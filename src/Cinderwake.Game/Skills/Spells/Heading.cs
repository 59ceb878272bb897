namespace Cinderwake.Game;

/// <summary>Points its object the way that the body above it flies.</summary>
public sealed class Heading : Component
{
    public required Body body;

    protected override void OnFirstFrame() => OnStep();

    protected override void OnStep()
    {
        var (x, y) = (body.Velocity.X, body.Velocity.Y);
        Node.Rotation = Rotations.Facing(left: x < 0, float.RadiansToDegrees(MathF.Atan2(y, Math.Abs(x))));
    }
}
