namespace Cinderwake.Game;

/// <summary>Keeps its object at another one.</summary>
public sealed class Follower(Node leader, Vector3 offset = default) : Component
{
    protected override void OnFrame() => Node.Position = leader.Position + offset;
}
