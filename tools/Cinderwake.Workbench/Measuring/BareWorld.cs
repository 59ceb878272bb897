using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;
using Rigid = nkast.Aether.Physics2D.Dynamics.Body;

namespace Cinderwake.Workbench;

/// <summary>
/// The yardstick for a tick: a general physics library that steps a scene's solid bodies, and the missiles as bodies that touch
/// without blocking, and nothing else.
/// </summary>
public sealed class BareWorld
{
    // The library caps a move at 2 m a step, so a world unit is a quarter of a metre.
    private const float MetresPerUnit = 0.25f;
    private const float WalkersGravityScale = 13;


    private readonly World world = new(new Metres(0, -Engine.Body.Gravity * WalkersGravityScale * MetresPerUnit));
    private readonly List<(Rigid Rigid, Engine.Body Body)> twins = [];
    private readonly Dictionary<Node, Rigid> missiles = [];

    public BareWorld(PhysicsWorld physics)
    {
        foreach (var solid in physics.Terrain) Add(solid.Bounds, BodyType.Static);
        foreach (var body in physics.Bodies.Where(body => body.IsSolid))
        {
            var hull = body.Node.All<Collider>().First(collider => collider.Solid);
            twins.Add((Add(hull.Bounds, BodyType.Dynamic), body));
        }
    }

    /// <summary>
    /// Sends each twin after its body, so that both worlds do the same walking, and each missile's twin after its missile. A
    /// missile that has ended takes its twin with it, and a new one gets one.
    /// </summary>
    public void Follow(IReadOnlyCollection<Node> flying)
    {
        foreach (var (rigid, body) in twins)
        {
            var gap = (body.Node.X * MetresPerUnit) - rigid.Position.X;
            rigid.LinearVelocity = new Metres(gap / Clock.TickLength, rigid.LinearVelocity.Y);
        }

        foreach (var (missile, rigid) in missiles.Where(pair => !flying.Contains(pair.Key)).ToList())
        {
            world.Remove(rigid);
            missiles.Remove(missile);
        }

        foreach (var missile in flying)
        {
            if (!missiles.TryGetValue(missile, out var rigid)) missiles[missile] = rigid = AddMissile(missile);
            var gap = (missile.Position.Flat() * MetresPerUnit) - new Vector2(rigid.Position.X, rigid.Position.Y);
            rigid.LinearVelocity = new Metres(gap.X / Clock.TickLength, gap.Y / Clock.TickLength);
        }
    }

    public void Step() => world.Step(Clock.TickLength);

    private Rigid AddMissile(Node missile)
    {
        var area = missile.All<Collider>().First();
        var rigid = Add(area.Bounds, BodyType.Dynamic);
        rigid.IgnoreGravity = true;
        foreach (var fixture in rigid.FixtureList) (fixture.IsSensor, fixture.CollisionGroup) = (true, 0);
        return rigid;
    }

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
