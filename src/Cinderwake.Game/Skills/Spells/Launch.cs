namespace Cinderwake.Game;

/// <summary>Says how an effect leaves the hero, for the skills whose cast has no placement of its own.</summary>
public sealed class Launch : Component
{
    /// <summary>Ahead of the hero's feet and above them.</summary>
    public Vector2 offset;

    /// <summary>Degrees above the level.</summary>
    public float tilt;

    /// <summary>Forward and up, for an effect with a body.</summary>
    public Vector2 velocity;

    /// <summary>It stays where it was put on the hero, wherever he goes.</summary>
    public bool follows;

    internal void From(Node hero)
    {
        Node.Teleport(hero.ToWorld(offset.WithZ()));
        Node.Find<Body>()?.Velocity = velocity with { X = velocity.X * hero.Right.X };
        Node.Spin(tilt);
        if (follows) Node.Add(new Follower(hero, Node.Position - hero.Position));
    }
}
