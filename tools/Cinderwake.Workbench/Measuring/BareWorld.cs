using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;
using Rigid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Cinderwake.Workbench;

/// <summary>The yardstick for a tick: a general physics library that steps a scene's solid bodies and nothing else.</summary>
public sealed class BareWorld
{
    // The library caps a move at 2 m a step, so a world unit is a quarter of a metre.
    private const float MetresPerUnit = 0.25f;
    private const float WalkersGravityScale = 13;


    private readonly World world = new(new Metres(0, -Engine.Body.Gravity * WalkersGravityScale * MetresPerUnit));
    private readonly List<(Rigid Rigid, Engine.Body Body)> twins = [];

    public BareWorld(PhysicsWorld physics)
    {
        foreach (var solid in physics.Terrain) Add(solid.Bounds, BodyType.Static);
        foreach (var body in physics.Bodies.Where(body => body.IsSolid))
        {
            var hull = body.Node.All<Collider>().First(collider => collider.Solid);
            twins.Add((Add(hull.Bounds, BodyType.Dynamic), body));
        }
    }

    /// <summary>Sends each twin after its body, so that both worlds do the same walking.</summary>
    public void Follow()
    {
        foreach (var (rigid, body) in twins)
        {
            var gap = (body.Node.X * MetresPerUnit) - rigid.Position.X;
            rigid.LinearVelocity = new Metres(gap / Clock.TickLength, rigid.LinearVelocity.Y);
        }
    }

    public void Step() => world.Step(Clock.TickLength);

    private Rigid Add(Box box, BodyType type)
    {
        var (size, centre) = (box.Size * MetresPerUnit, box.Centre * MetresPerUnit);
        var rigid = world.CreateBody(new Metres(centre.X, centre.Y), 0, type);
        rigid.FixedRotation = true;
        rigid.SleepingAllowed = false;
        var fixture = rigid.CreateRectangle(size.X, size.Y, 1, Metres.Zero);

        // Walkers pass through each other, as they do in the game.
        fixture.CollisionGroup = (short)(type == BodyType.Dynamic ? -1 : 0);
        return rigid;
    }
}
