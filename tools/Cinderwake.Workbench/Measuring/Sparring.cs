namespace Cinderwake.Workbench;

/// <summary>Tries the attacks of one kind of enemy or boss, one at a time, on a hero who stands still.</summary>
public sealed class Sparring(ContentLibrary content, string kind)
{
    private const float LongestAttack = 8, MissileFlight = 2;

    public IReadOnlyList<string> Attacks => [.. Meet(20).Enemy.Moves.Where(move => move.IsAttack).Select(move => move.Name)];

    /// <summary>The health that the hero loses to the attack's first hit; 0 if it misses.</summary>
    /// <param name="distance">How far ahead of the enemy the hero stands when it begins; behind it if negative.</param>
    public float Try(string attack, float distance)
    {
        var (game, enemy) = Meet(distance);
        var stats = game.Kit.Get<HeroStats>();
        var move = enemy.Moves.First(move => move.Name == attack);
        bool Hurt() => stats.health < stats.maxHealth;

        enemy.AGR();
        enemy.Node.Rotation = Rotations.Facing(left: false);
        enemy.Begin(move);
        game.Run(Clock.TickLength);

        // A sprinter may begin the same attack again in the very frame that ends it.
        game.RunUntil(() => Hurt() || enemy.Doing != move || enemy.attackTimer.Time == 0, LongestAttack);

        // Whatever it has thrown may still arrive, but its next move must not.
        enemy.Node.Active = false;
        game.RunUntil(Hurt, MissileFlight);
        return stats.maxHealth - stats.health;
    }

    private (Rehearsal Game, Combatant Enemy) Meet(float distance)
    {
        var game = new Rehearsal { Content = content }.Start();
        var enemy = game.Spawn(kind, -distance).All<Combatant>().First();
        foreach (var trigger in enemy.Node.All<AggroTrigger>()) trigger.Enabled = false;
        game.Run(0.2f);
        if (enemy is Boss boss)
        {
            boss.AGR();
            game.RunUntil(() => boss.IsFighting);
        }

        return (game, enemy);
    }
}
