namespace Cinderwake.Workbench;

/// <summary>Casts one skill, by its key, at a target that stands still and cannot die.</summary>
/// <param name="source">The rune or the pistol that has the skill.</param>
public sealed class SkillTrial(ContentLibrary content, GearDefinition source, int slot)
{
    private const float LongestEffect = 10, TargetHealth = 100_000;

    /// <summary>The gear with which all three skills of a rune or of the pistol are open.</summary>
    public static string GearFor(GearDefinition source, Catalogue catalogue) => source is RuneDefinition
        ? $"{catalogue.Gear.First(gear => gear.Kind + (int)Equipment.weapType.SwordRune == source.Kind).Id} {source.Id}:3"
        : source.Id;

    /// <param name="distance">How far ahead of the hero the target stands; behind him if negative.</param>
    public Outcome Try(float distance, bool left = false)
    {
        var game = new Rehearsal { Content = content, Gear = GearFor(source, content.Catalogue) }.Start();
        var target = game.Spawn("ghoul", left ? -distance : distance);
        var (stats, recorder) = (target.Get<EnemyStats>(), target.Add(new Recorder()));
        foreach (var trigger in target.All<AggroTrigger>()) trigger.Enabled = false;
        target.Get<Enemy>().Enabled = false;
        game.Hero.Face(left);
        game.Run(0.3f);
        stats.health = stats.maxHealth = TargetHealth;

        var before = Objects(game).ToHashSet();
        game.Tap(Key.Digit1 + (slot - 1));
        game.RunUntil(() => !game.Hero.UseMagic && Objects(game).All(before.Contains), LongestEffect);
        return new Outcome(
            recorder.Hits, recorder.Hits.Sum(hit => hit.damage) / game.Hero.HS.runes, TargetHealth - stats.health,
            [.. Objects(game).Except(before).Select(node => node.Name)]);
    }

    private static IEnumerable<Node> Objects(Rehearsal game)
    {
        Node[] loose = [.. game.Scene.Root.Children, .. game.Hero.HS.Scene.Get<RoomObjects>().Holder!.Children];
        return loose.Where(node => node.Find<barEnemy>() is null);
    }

    /// <param name="Power">All the hits together, as a multiple of the hero's rune power.</param>
    /// <param name="Leftovers">What had still not ended after a long wait.</param>
    public sealed record Outcome(IReadOnlyList<SpellDamage> Hits, float Power, float HealthLost, IReadOnlyList<string> Leftovers);

    private sealed class Recorder : Component
    {
        public List<SpellDamage> Hits { get; } = [];

        protected override void OnEnter(Collider other)
        {
            if (other.Tag == Tags.Missile) Hits.Add(other.Node.Get<SpellDamage>());
        }
    }
}
