namespace Cinderwake.Workbench;

/// <summary>
/// Where the hero can stand in one room and how to get from place to place, found by flying a model of the hero through the
/// room's solids. The content check proves rooms by it, and the scripted player finds its way by it.
/// </summary>
public sealed class Ways
{
    private const float Speed = 26, Gravity = 9.81f * 14, JumpSpeed = 48, HighJumpSpeed = 125;
    private const int RiseTicks = 9, LongestFlight = 240;

    /// <summary>How far across each kind of hop is worth trying, and how high it can get.</summary>
    private static readonly Vector2[] Ranges = [new(28, 0), new(40, 14), new(56, 28), new(84, 84)];

    private readonly Obstacles terrain;
    private readonly List<Box> dangers;
    private readonly Leap best;
    private readonly Dictionary<(Ledge, Ledge), Hop?> known = [];

    /// <param name="dangers">What must not be touched on the way: pits and doors.</param>
    /// <param name="best">The highest hop that the hero has learned.</param>
    public Ways(Box room, List<Box> solids, List<Box> dangers, Leap best)
    {
        terrain = new Obstacles(solids);
        this.dangers = dangers;
        this.best = best;
        Ledges = [.. solids.Select(solid => solid.Max.Y).Distinct()
            .Where(height => height > room.Min.Y && height < room.Max.Y)
            .SelectMany(height => FindLedges(room, solids, height))];
    }

    public IReadOnlyList<Ledge> Ledges { get; }

    public static Box Hull(Vector2 feet) => new(feet.X - 1.2f, feet.Y, 2.4f, 7.5f);

    public Ledge? LedgeAt(Vector2 feet) => Ledges.FirstOrDefault(ledge => ledge.Carries(feet));

    /// <summary>The highest ledge that is not above a point and has it within a few steps to the side.</summary>
    public Ledge? LedgeUnder(Vector2 point) => Ledges
        .Where(ledge => ledge.Height <= point.Y + 0.5f && MathF.Abs(ledge.Nearest(point.X) - point.X) < 3)
        .MaxBy(ledge => ledge.Height);

    /// <summary>Every ledge that can be reached from one, fewest hops first, each with the first hop of the way there.</summary>
    public IEnumerable<(Ledge Ledge, Hop? First)> Explore(Ledge start)
    {
        var waiting = new Queue<(Ledge Ledge, Hop? First)>([(start, null)]);
        HashSet<Ledge> seen = [start];
        while (waiting.TryDequeue(out var here))
        {
            yield return here;
            foreach (var next in Ledges)
            {
                if (seen.Contains(next) || Between(here.Ledge, next) is not { } hop) continue;
                seen.Add(next);
                waiting.Enqueue((next, here.First ?? hop));
            }
        }
    }

    /// <summary>The hop from a ledge that touches an area; a walk into it is a drop that never leaves the ground.</summary>
    public Hop? Touching(Ledge from, Box goal)
    {
        var x = from.Nearest(goal.Centre.X);
        if (Hull(new Vector2(x, from.Height)).Overlaps(goal)) return new Hop(Leap.Drop, new Vector2(x, from.Height), x, 0, x);
        return Candidates(from, goal.Min.Y - 7, at => goal.Width < 4 ? goal.Centre.X : Math.Clamp(at, goal.Min.X + 2, goal.Max.X - 2))
            .FirstOrDefault(hop => Fly(hop, goal) is { } feet && Hull(feet).Overlaps(goal));
    }

    private Hop? Between(Ledge from, Ledge to)
    {
        if (known.TryGetValue((from, to), out var found)) return found;

        // A hop counts only if it also works when begun a step early or late, so that a person can make it.
        bool Lands(Hop hop, float slip) => Fly(hop with { From = hop.From + new Vector2(slip, 0) }, null) is { } feet && to.Carries(feet);
        return known[(from, to)] = Candidates(from, to.Height, to.WellInside).FirstOrDefault(hop => Lands(hop, 0.4f) && Lands(hop, -0.4f));
    }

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

    private IEnumerable<Ledge> FindLedges(Box room, List<Box> solids, float height)
    {
        const float Stride = 0.5f;
        var floors = solids.FindAll(solid => solid.Max.Y == height);
        float? left = null;
        for (var x = room.Min.X; x <= room.Max.X + Stride; x += Stride)
        {
            var feet = new Vector2(x, height);
            var stands = x <= room.Max.X && floors.Exists(floor => x >= floor.Min.X && x <= floor.Max.X)
                && !terrain.IsBuried(Hull(feet)) && !IsDangerous(feet);
            if (!stands && left is { } start) yield return new Ledge(start, x - Stride, height);
            left = stands ? left ?? x : null;
        }
    }
}
