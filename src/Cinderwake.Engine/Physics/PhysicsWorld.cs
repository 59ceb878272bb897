namespace Cinderwake.Engine;

public sealed class PhysicsWorld
{
    public IReadOnlyList<Collider> Colliders { get; } = [];

    internal void Step(float delta) { }
}
