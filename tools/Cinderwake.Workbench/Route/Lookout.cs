namespace Cinderwake.Workbench;

/// <summary>
/// The scripted player's eye for danger. Like a person it knows no attack until it has seen it once, and from then on expects
/// the blow at the same moment of the wind-up.
/// </summary>
public sealed class Lookout(Hands hands)
{
    /// <summary>How long before a blow to roll, in seconds.</summary>
    private const float Notice = 0.12f;

    /// <summary>Blows are remembered to a tenth of a second, and so may fall this much early or late.</summary>
    private const float Slack = 0.05f;

    private const float MeleeReach = 24;

    private readonly Dictionary<(Type Kind, string Move), HashSet<float>> blows = [];
    private Dictionary<Collider, Box> before = [];

    /// <summary>Where something is that will hurt the hero in a moment, if anything.</summary>
    public float? Threat { get; private set; }

    public void Watch()
    {
        Threat = null;
        if (hands.Game.Kit.Find<HeroController>() is null) return;
        var harmful = hands.Game.Scene.Physics.Colliders.Where(area => area.Tag == Tags.EnemyDamage);
        var now = harmful.ToDictionary(area => area, area => area.Bounds);
        var hull = HeroModel.Hull(hands.Feet).Grown(1);
        foreach (var (area, bounds) in now)
        {
            var isNew = !before.TryGetValue(area, out var old);
            var ahead = isNew ? default : (bounds.Centre - old.Centre) * (Notice / Clock.TickLength);
            if (bounds.Union(bounds.Shifted(ahead)).Overlaps(hull)) Threat = bounds.Centre.X;
            if (isNew) Remember(area);
        }

        before = now;
    }

    /// <summary>Seconds until the foe's next known blow, if it is near enough to matter.</summary>
    public float? NextBlow(Combatant foe)
    {
        if (foe.Doing is not { } move || hands.DistanceTo(foe.Node) >= MeleeReach) return null;
        var waits = BlowsOf(foe, move).Select(time => time - foe.attackTimer.Time).Where(wait => wait > -Slack).ToList();
        return waits.Count > 0 ? waits.Min() : null;
    }

    public bool IsAboutToStrike(Combatant foe) => NextBlow(foe) < Notice + Slack;

    private void Remember(Collider blow)
    {
        if (blow.Node.FindAbove<Combatant>() is { Doing: { } move } foe) BlowsOf(foe, move).Add(MathF.Round(foe.attackTimer.Time, 1));
    }

    private HashSet<float> BlowsOf(Combatant foe, Move move)
    {
        blows.TryAdd((foe.GetType(), move.Name), []);
        return blows[(foe.GetType(), move.Name)];
    }
}
