namespace Cinderwake.Content;

/// <summary>A boss with its den: <c>{boss: maneater, at: M, face: left, trigger: T, gates: stones}</c>. See docs/bosses.md.</summary>
public sealed class BossKind : IObjectKind
{
    /// <summary>How far the areas at the den's ends reach to either side, so that a body stopped by a gate touches them.</summary>
    private const float EndReach = 3;

    /// <summary>How far from the den's ends reinforcements come in, unless the line says where.</summary>
    private const float SummonsInset = 10;

    public required string Boss { get; init; }

    /// <summary>The marker of the area that wakes it. Without one a scene or the boss rush does.</summary>
    public char? Trigger { get; init; }

    /// <summary>The line or lines that place what closes the den.</summary>
    public Entry? Gates { get; init; }

    /// <summary>The marker of the places where reinforcements come in.</summary>
    public char? Reinforcements { get; init; }

    /// <summary>This is the boss rush's copy, which no save hides.</summary>
    public bool Rush { get; init; }

    public bool Lasts => true;

    public void Make(Placement placement)
    {
        var plan = placement.Plan;
        var figure = placement.Build(Boss);
        var boss = figure.All<Boss>().FirstOrDefault() ?? throw plan.Source.Mistake($"'{Boss}' is not a boss");
        var den = new Node(plan.Name + " den");
        placement.PutBeside(den);

        var triggers = Marked(plan, Trigger);
        var enclosure = new Enclosure(plan, triggers.FirstOrDefault(plan.Area), Gates is null ? [] : placement.NamedAll(Gates));
        var (left, right) = (WallOr(enclosure.Left, plan, -1), WallOr(enclosure.Right, plan, 1));
        Box[] ends = [EndArea(plan, left), EndArea(plan, right)];
        AddAreas(den.AddChild("finish", tag: Tags.Finish), ends, meets: []);
        AddAreas(den.AddChild("respawn", tag: Tags.Respawn), ends, meets: []);
        boss.bossRush = Rush;
        if (Rush) return;

        if (Gates is not null) Enclose(placement, boss, enclosure, Gates);
        boss.bossRoom = AddAreas(den.AddChild("trigger"), triggers, meets: [Tags.Hero]);
        boss.bossRoom.Add(new AggroTrigger { enemy = boss });
        boss.afterBossMusicTrigger = AddMusicTrigger(placement, den, ends);
        boss.reinforcementPoints = Reinforcements is null
            ? [plan.Position with { X = left + SummonsInset }, plan.Position with { X = right - SummonsInset }]
            : [.. Marked(plan, Reinforcements).Select(area => new Vector2(area.Centre.X, area.Min.Y))];
        // The boss goes, and not the hall that a boss like the Illusion brings along with it.
        Node[] hidden = [boss.Node, .. boss.lattice.gates.Select(gate => gate.Node)];
        den.Add(new activePlotObjects { plotName = plan.Key, objects = hidden, offObjects = true });
        boss.plotObject = den.Add(new PlotObject { plotName = plan.Key });
    }

    private static void Enclose(Placement placement, Boss boss, Enclosure enclosure, Entry gates)
    {
        enclosure.Check();
        if (!enclosure.Holds(placement.Plan)) throw placement.Plan.Source.Mistake("the boss stands outside its gates");
        boss.lattice.gates = placement.LinkAll<Animator>(gates);
        boss.lattice.exits = Enclosure.Exits(placement, gates);
    }

    private static Node AddMusicTrigger(Placement placement, Node den, Box[] ends)
    {
        var node = AddAreas(den.AddChild("music"), ends, meets: [Tags.Hero]);
        node.Active = false;
        var source = placement.Kit.Get<Camera>().Node.Get<AudioSource>();
        node.Add(new AfterBossMusic { cam = source, LocMusic = placement.Plan.Room.Location.Music });
        return node;
    }

    private static Node AddAreas(Node node, IEnumerable<Box> areas, string[] meets)
    {
        foreach (var area in areas) node.Add(new Collider { Box = area, Meets = meets });
        return node;
    }

    private static Box EndArea(PlacedObject plan, float x) =>
        new(x - EndReach, plan.Room.Bounds.Min.Y, 2 * EndReach, plan.Room.Bounds.Height);

    /// <summary>The face of the first wall at the boss's head on the way to an end of the den, or else that end.</summary>
    private static float WallOr(float end, PlacedObject plan, int side)
    {
        var row = (int)plan.Cells.Min.Y + 1;
        for (var column = (int)plan.Cells.Centre.X; ; column += side)
        {
            var cell = plan.Room.ToWorld(new Box(column, row, 1, 1));
            var face = side > 0 ? cell.Min.X : cell.Max.X;
            if ((face - end) * side >= 0) return end;
            if (plan.Room.Grid.IsSolid(column, row)) return face;
        }
    }

    private static List<Box> Marked(PlacedObject plan, char? marker) => marker is { } letter ? plan.Room.Marked(letter, plan.Source) : [];
}
