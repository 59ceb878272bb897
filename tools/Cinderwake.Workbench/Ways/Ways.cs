namespace Cinderwake.Workbench;

/// <summary>
/// Where the hero can stand in one room and how to get from place to place, found by flying a <see cref="HeroModel"/> through it.
/// The content check proves rooms by it, and the scripted player finds its way by it.
/// </summary>
public sealed class Ways
{
    /// <summary>How far past a ledge's end a drop steers, so that the whole body clears it.</summary>
    private const float StepOff = 2.5f;

    /// <summary>How far above the feet the head touches something.</summary>
    private const float HeadReach = 7;

    /// <summary>How far beside a ledge a point still counts as over it.</summary>
    private const float Overhang = 1.8f;

    /// <summary>A hop counts only if it works when begun a step early or late, so that a person can make it.</summary>
    private static readonly float[] Slips = [0.35f, -0.35f];

    /// <summary>The values of <see cref="Hop.Turn"/> that are worth trying.</summary>
    private static readonly int[] Turns = [0, 10, 18, 28, 42];

    /// <summary>The distances from a target at which a leap is worth beginning.</summary>
    private static readonly float[] Clearances = [5, 9, 14];

    private readonly HeroModel hero;
    private readonly Leap best;
    private readonly Dictionary<Ledge, List<(Ledge, Hop)>> onward = [];
    private readonly Dictionary<(Ledge, Box), Hop?> touching = [];

    /// <param name="dangers">What must not be touched on the way: pits and doors.</param>
    /// <param name="best">The highest hop that the hero has learned.</param>
    public Ways(Box room, List<Box> solids, List<Box> dangers, Leap best)
    {
        hero = new HeroModel(solids, dangers);
        this.best = best;
        Ledges = [.. solids.GroupBy(solid => solid.Max.Y)
            .Where(floors => floors.Key > room.Min.Y && floors.Key < room.Max.Y)
            .SelectMany(floors => FindLedges(room, floors.Key, [.. floors]))];
    }

    public IReadOnlyList<Ledge> Ledges { get; }

    /// <summary>The highest ledge that is under a point, or all but; of two equally high, the nearer.</summary>
    public Ledge? LedgeUnder(Vector2 point) => Ledges
        .Where(ledge => ledge.IsNotAbove(point) && ledge.GapTo(point.X) < Overhang)
        .MaxBy(ledge => (ledge.Height, -ledge.GapTo(point.X)));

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
        return touching[(from, goal)] = from.WalkTo(goal) ?? Into(from, goal);
    }

    /// <summary>How far across a kind of hop is worth trying, and how high it can get.</summary>
    private static (float Across, float Up) RangeOf(Leap kind) => kind switch
    {
        Leap.Drop => (28, 0),
        Leap.Jump => (40, 14),
        Leap.DoubleJump => (56, 28),
        _ => (84, 84),
    };

    /// <summary>The places of a ledge that are just clear of either end of the target, nearest first, and then one under it.</summary>
    private static IEnumerable<float> TakeOffs(Ledge from, Ledge target)
    {
        List<float> places = [];
        foreach (var clearance in Clearances)
        {
            places.Add(target.WellInside(target.Left) - clearance);
            places.Add(target.WellInside(target.Right) + clearance);
        }

        places.Add(target.WellInside(from.Middle));
        return places.Select(from.Nearest).Distinct();
    }

    private Hop? Between(Ledge from, Ledge to) => Candidates(from, to).FirstOrDefault(hop => Works(hop, goal: null, to.Carries));

    private Hop? Into(Ledge from, Box goal)
    {
        // Aimed as if at a ledge from which the head would touch it.
        var target = new Ledge(goal.Min.X, goal.Max.X, goal.Min.Y - HeadReach);
        return Candidates(from, target).FirstOrDefault(hop => Works(hop, goal, feet => HeroModel.Hull(feet).Overlaps(goal)));
    }

    private bool Works(Hop hop, Box? goal, Func<Vector2, bool> isThere)
    {
        foreach (var slip in Slips)
        {
            var slipped = hop with { From = hop.From + new Vector2(slip, 0) };
            if (hero.Fly(slipped, goal) is not { } feet || !isThere(feet)) return false;
        }

        return true;
    }

    /// <summary>The hops that are worth trying, the plainest first.</summary>
    private IEnumerable<Hop> Candidates(Ledge from, Ledge target)
    {
        for (var kind = Leap.Drop; kind <= best; kind++)
        {
            var range = RangeOf(kind);
            if (target.Height - from.Height > range.Up) continue;
            foreach (var x in kind == Leap.Drop ? [from.Left, from.Right] : TakeOffs(from, target))
            {
                var to = target.WellInside(x);
                if (MathF.Abs(to - x) > range.Across) continue;
                var pastTheEnd = x == from.Left ? x - StepOff : x + StepOff;
                var via = kind == Leap.Drop ? pastTheEnd : x;
                foreach (var turn in Turns) yield return new Hop(kind, new Vector2(x, from.Height), via, turn, to);
            }
        }
    }

    /// <summary>Steps across the room at the height of some floors' tops, and notes each stretch where the hero can stand.</summary>
    private IEnumerable<Ledge> FindLedges(Box room, float height, List<Box> floors)
    {
        const float Stride = 0.5f;
        for (var x = room.Min.X; x <= room.Max.X; x += Stride)
        {
            var left = x;
            while (x <= room.Max.X && StandsAt(x)) x += Stride;
            if (x > left) yield return new Ledge(left, x - Stride, height);
        }

        bool StandsAt(float x) => floors.Exists(floor => x >= floor.Min.X && x <= floor.Max.X) && hero.FitsAt(new Vector2(x, height));
    }
}
