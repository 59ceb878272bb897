namespace Cinderwake.Workbench;

/// <summary>
/// How long living walkers and bosses stand inside the hero while he can be hit, as a roll's end or a leap leaves them:
/// they should part within a moment.
/// </summary>
public sealed class Crowding
{
    /// <summary>Less than this along x is only touching.</summary>
    private const float Depth = 0.3f;

    /// <summary>Spells longer than this are counted.</summary>
    private const double Moment = 0.1;

    private readonly Dictionary<Body, double> spells = [];
    private readonly List<Body> ended = [];
    private int longSpells;
    private (double Seconds, string Where) longest = (0, "nowhere");

    public IEnumerable<string> Figures =>
        [$"inside_hero: {longSpells} spells over {Moment:0.0} s, longest {longest.Seconds:0.00} s in {longest.Where}"];

    public void Watch(Rehearsal game)
    {
        var hero = game.Kit.Get<HeroController>();
        var self = hero.Node.Get<Collider>().Bounds;
        foreach (var body in game.Scene.Physics.Bodies)
        {
            var inside = hero.coll.Active && body is { Role: BodyRole.Blocker, IsSolid: true } && Within(self, body.Node.Get<Collider>().Bounds);
            if (inside) spells[body] = spells.GetValueOrDefault(body) + game.Runtime.Clock.Delta;
        }

        foreach (var (body, seconds) in spells)
        {
            if (body.IsLive && body.Role == BodyRole.Blocker && Within(self, body.Node.Get<Collider>().Bounds)) continue;
            ended.Add(body);
            if (seconds > Moment) longSpells++;
            if (seconds > longest.Seconds) longest = (seconds, $"{game.CurrentRoom.Name}/{body.Node.Name}");
        }

        foreach (var body in ended) spells.Remove(body);
        ended.Clear();
    }

    private static bool Within(in Box hero, in Box other) =>
        hero.Min.Y < other.Max.Y && other.Min.Y < hero.Max.Y && MathF.Min(hero.Max.X - other.Min.X, other.Max.X - hero.Min.X) >= Depth;
}
