namespace Cinderwake.Workbench;

/// <summary>
/// The scripted player's eye for danger. Like a person it knows no attack until it has seen it once, and from then on expects
/// the blow at the same moment of the wind-up. Given a reaction time, it sees everything that much late: a blow that comes
/// sooner than that after its wind-up starts can only be dodged by luck.
/// </summary>
public sealed class Lookout(Hands hands, Limits limits, Random dice)
{
    /// <summary>How long before a blow to roll, in seconds.</summary>
    private const float Notice = 0.12f;

    /// <summary>Blows are remembered to a tenth of a second, and so may fall this much early or late.</summary>
    private const float Slack = 0.05f;

    private const float MeleeReach = 24;

    /// <summary>How many seconds a person's count of a wind-up may be off, for each share of misjudgment.</summary>
    private const float CountingError = 0.5f;

    private const int TicksBetweenMisreadings = 60;

    private readonly Dictionary<(Type Kind, string Move), HashSet<float>> blows = [];
    private readonly Queue<Glance> glances = [];
    private readonly Dictionary<(Combatant Foe, Move Move), float> miscounts = [];
    private Glance? before;
    private float misreading;

    /// <summary>Where something is that will hurt the hero in a moment, if anything.</summary>
    public float? Threat { get; private set; }

    public void Watch()
    {
        Threat = null;
        if (hands.Game.Kit.Find<HeroController>() is null) return;
        if (hands.Game.Runtime.Clock.Ticks % TicksBetweenMisreadings == 0) misreading = Spread(limits.Misjudgment);
        glances.Enqueue(Glance.Take(hands.Game.Scene));
        while (glances.Count > limits.ReactionTicks + 1) before = glances.Dequeue();
        var seen = glances.Peek();
        var hull = HeroModel.Hull(hands.Feet).Grown(1);
        var lead = (Notice + limits.Reaction) / Clock.TickLength;
        foreach (var (area, blow) in seen.Blows)
        {
            var isNew = before?.Blows.ContainsKey(area) != true;
            var ahead = isNew ? default : (blow.Bounds.Centre - before!.Blows[area].Bounds.Centre) * lead;
            var late = isNew ? default : ahead * (limits.Reaction / (Notice + limits.Reaction));
            var since = blow.Bounds.Shifted(late);
            if (since.Union(blow.Bounds.Shifted(ahead)).Overlaps(hull)) Threat = since.Centre.X;
            if (isNew && blow.Move is { } move) BlowsOf(move.Kind, move.Name).Add(MathF.Round(move.Time, 1));
        }
    }

    /// <summary>Seconds until the foe's next known blow, if it is near enough to matter and its wind-up has been seen.</summary>
    public float? NextBlow(Combatant foe)
    {
        if (glances.Count == 0 || !glances.Peek().Moves.TryGetValue(foe, out var seen)) return null;
        if (foe.Doing != seen.Move || hands.DistanceTo(foe.Node) >= MeleeReach) return null;
        var counted = seen.Time + limits.Reaction + Miscount(foe, seen.Move);
        var waits = BlowsOf(foe.GetType(), seen.Move.Name).Select(time => time - counted).Where(wait => wait > -Slack).ToList();
        return waits.Count > 0 ? waits.Min() : null;
    }

    public bool IsAboutToStrike(Combatant foe) => NextBlow(foe) < Notice + Slack;

    /// <summary>A distance as the player reads it: off by a share that drifts from one second to the next.</summary>
    public float Judge(float distance) => distance * (1 + misreading);

    /// <summary>A person miscounts each wind-up by its own amount, and keeps to that count until the move is over.</summary>
    private float Miscount(Combatant foe, Move move)
    {
        if (limits.Misjudgment == 0) return 0;
        if (miscounts.Count > 0 && !miscounts.ContainsKey((foe, move))) miscounts.Clear();
        if (!miscounts.TryGetValue((foe, move), out var error))
        {
            miscounts[(foe, move)] = error = Spread(limits.Misjudgment * CountingError);
        }

        return error;
    }

    private float Spread(float most) => most * ((2 * dice.NextSingle()) - 1);

    private HashSet<float> BlowsOf(Type kind, string move)
    {
        blows.TryAdd((kind, move), []);
        return blows[(kind, move)];
    }

    /// <summary>What the player saw in one tick: the areas that hurt, and the moves that foes were making.</summary>
    private sealed record Glance(
        Dictionary<Collider, (Box Bounds, (Type Kind, string Name, float Time)? Move)> Blows,
        Dictionary<Combatant, (Move Move, float Time)> Moves)
    {
        public static Glance Take(Scene scene)
        {
            var blows = new Dictionary<Collider, (Box, (Type, string, float)?)>();
            var moves = new Dictionary<Combatant, (Move, float)>();
            foreach (var collider in scene.Physics.Colliders)
            {
                if (collider.Tag == Tags.EnemyDamage)
                {
                    var striker = collider.Node.FindAbove<Combatant>();
                    blows[collider] = (collider.Bounds, striker is { Doing: { } move } ? (striker.GetType(), move.Name, striker.attackTimer.Time) : null);
                }
                else if (collider.Tag == Tags.Enemy && collider.Node.Find<Combatant>() is { Doing: { } doing } foe)
                {
                    moves.TryAdd(foe, (doing, foe.attackTimer.Time));
                }
            }

            return new Glance(blows, moves);
        }
    }
}
