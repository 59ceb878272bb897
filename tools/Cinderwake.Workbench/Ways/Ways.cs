namespace Cinderwake.Workbench;

/// <summary>
/// Where the hero can stand in one room and how to get from place to place, found by flying a model of the hero through the
/// room's solids. The content check proves rooms by it, and the scripted player finds its way by it.
/// </summary>
public sealed class Ways
{
    private const float Speed = 26, Gravity = 9.81f * 14, JumpSpeed = 48, HighJumpSpeed = 125;
    private const int RiseTicks = 8, LongestFlight = 240;

    /// <summary>How far across each kind of hop is worth trying, and how high it can get.</summary>
    private static readonly Vector2[] Ranges = [new(28, 0), new(40, 14), new(56, 28), new(84, 84)];

    private static readonly float[] Slips = [0.35f, -0.35f];

    private readonly List<Box> solids;
    private readonly List<Box> dangers;
    private readonly Leap best;
    private readonly Dictionary<Ledge, List<(Ledge, Hop)>> onward = [];
    private readonly Dictionary<(Ledge, Box), Hop?> touching = [];

    /// <param name="dangers">What must not be touched on the way: pits and doors.</param>
    /// <param name="best">The highest hop that the hero has learned.</param>
    public Ways(Box room, List<Box> solids, List<Box> dangers, Leap best)
    {
        this.solids = solids;
        this.dangers = dangers;
        this.best = best;
        Ledges = [.. solids.Select(solid => solid.Max.Y).Distinct()
            .Where(height => height > room.Min.Y && height < room.Max.Y)
            .SelectMany(height => FindLedges(room, height))];
    }

    public IReadOnlyList<Ledge> Ledges { get; }

    public static Box Hull(Vector2 feet) => new(feet.X - 1.2f, feet.Y, 2.4f, 7.5f);

    /// <summary>The highest ledge that is not above a point and has it overhead, or all but.</summary>
    public Ledge? LedgeUnder(Vector2 point) => Ledges
        .Where(ledge => ledge.Height <= point.Y + 0.5f && MathF.Abs(ledge.Nearest(point.X) - point.X) < 1.8f)
        .MaxBy(ledge => ledge.Height - (MathF.Abs(ledge.Nearest(point.X) - point.X) / 100));

    /// <summary>The ledges that one hop leads to.</summary>
    public List<(Ledge To, Hop Hop)> Onward(Ledge from)
    {
        if (onward.TryGetValue(from, out var found)) return found;
        found = onward[from] = [];
        foreach (var to in Ledges)
        {
            if (to != from && Between(from, to) is { } hop) found.Add((to, hop));
        }

        return found;
    }

    /// <summary>The hop from a ledge that touches an area; a walk into it is a drop that never leaves the ground.</summary>
    public Hop? Touching(Ledge from, Box goal)
    {
        if (touching.TryGetValue((from, goal), out var found)) return found;
        float Target(float x) => goal.Width < 4 ? goal.Centre.X : Math.Clamp(x, goal.Min.X + 2, goal.Max.X - 2);
        return touching[(from, goal)] = from.WalkTo(goal)
            ?? FirstThatWorks(Candidates(from, goal.Min.Y - 7, Target), goal, feet => Hull(feet).Overlaps(goal));
    }

    private Hop? Between(Ledge from, Ledge to) => FirstThatWorks(Candidates(from, to.Height, to.WellInside), null, to.Carries);

    /// <summary>A hop counts only if it works when begun a step early or late, so that a person can make it.</summary>
    private Hop? FirstThatWorks(IEnumerable<Hop> hops, Box? goal, Func<Vector2, bool> isThere) => hops.FirstOrDefault(hop =>
        Array.TrueForAll(Slips, slip => Fly(hop with { From = hop.From + new Vector2(slip, 0) }, goal) is { } feet && isThere(feet)));

    /// <summary>Hops worth trying toward something at a height, the plainest first.</summary>
    private IEnumerable<Hop> Candidates(Ledge from, float height, Func<float, float> target)
    {
        for (var kind = Leap.Drop; kind <= best; kind++)
        {
            var range = Ranges[(int)kind];
            if (height - from.Height > range.Y) continue;
            foreach (var x in kind == Leap.Drop ? [from.Left, from.Right] : TakeOffs(from, target))
            {
                var (feet, to) = (new Vector2(x, from.Height), target(x));
                if (MathF.Abs(to - x) > range.X) continue;
                var via = kind != Leap.Drop ? x : x + (x == from.Left ? -2.5f : 2.5f);
                foreach (var turn in new[] { 0, 10, 18, 28, 42 }) yield return new Hop(kind, feet, via, turn, to);
            }
        }
    }

    /// <summary>The ledge's ends, and the places just clear of either end of the target, nearest to it first.</summary>
    private static IEnumerable<float> TakeOffs(Ledge from, Func<float, float> target)
    {
        var (left, right) = (target(float.MinValue), target(float.MaxValue));
        return new[] { 5f, 9, 14 }.SelectMany(clear => new[] { left - clear, right + clear })
            .Append(target((from.Left + from.Right) / 2))
            .Select(from.Nearest)
            .Distinct();
    }

    /// <summary>Where the feet are when the hop lands or touches the goal; none if it meets a danger first.</summary>
    private Vector2? Fly(Hop hop, Box? goal)
    {
        var (left, right) = (MathF.Min(hop.From.X, hop.To) - 5, MathF.Max(hop.From.X, hop.To) + 5);
        var terrain = new Obstacles(solids.FindAll(solid => solid.Max.X > left && solid.Min.X < right));
        var (feet, rising, airborne) = (hop.From, 0f, hop.Kind != Leap.Drop);
        for (var tick = 0; tick < LongestFlight; tick++)
        {
            if (hop.Kind >= Leap.Jump && tick < RiseTicks) rising = JumpSpeed;
            if (hop.Kind >= Leap.DoubleJump && tick is >= Hop.SecondLeap and < Hop.SecondLeap + RiseTicks) rising = JumpSpeed;
            if (hop.Kind == Leap.HighJump && tick == Hop.ThirdLeap) rising = HighJumpSpeed;
            rising -= Gravity * Clock.TickLength;
            var move = new Vector2(hop.Steer(tick, feet.X) * Speed, rising) * Clock.TickLength;
            var made = terrain.Carry(Hull(feet), move);
            feet += made;

            if (goal?.Overlaps(Hull(feet)) == true) return feet;
            if (IsDangerous(feet)) return null;
            var stopped = made.Y != move.Y;
            if (stopped && rising < 0 && (airborne || tick > 20)) return feet;
            if (stopped) rising = 0;
            else airborne = true;
        }

        return null;
    }

    private bool IsDangerous(Vector2 feet)
    {
        var hull = Hull(feet);
        foreach (var danger in dangers)
        {
            if (danger.Overlaps(hull)) return true;
        }

        return false;
    }

    private IEnumerable<Ledge> FindLedges(Box room, float height)
    {
        const float Stride = 0.5f;
        var floors = solids.FindAll(solid => solid.Max.Y == height);
        float? left = null;
        for (var x = room.Min.X; x <= room.Max.X + Stride; x += Stride)
        {
            var feet = new Vector2(x, height);
            var stands = x <= room.Max.X && floors.Exists(floor => x >= floor.Min.X && x <= floor.Max.X)
                && !new Obstacles(solids).IsBuried(Hull(feet)) && !IsDangerous(feet);
            if (!stands && left is { } start) yield return new Ledge(start, x - Stride, height);
            left = stands ? left ?? x : null;
        }
    }
}
