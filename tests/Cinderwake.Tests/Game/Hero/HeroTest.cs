using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>The hero standing in the empty yard, with ways to get hurt there.</summary>
public abstract class HeroTest
{
    private Rehearsal? game;

    protected Rehearsal Game => game ?? Start(new Rehearsal());

    protected HeroController Hero => Game.Hero;

    protected HeroStats Stats => Hero.HS;

    protected IEnumerable<string> FloatingTexts => Game.Scene.Root.All<FloatingText>().Select(text => text.Text);

    protected Rehearsal Start(Rehearsal rehearsal) => game = rehearsal.StartAndSettle();

    protected void LearnEveryMove() => Hero.kickDownSkill = Hero.DoubleJumpSkill = Hero.HighJumpSkill = true;

    /// <summary>Opens a wide attack area for one tick, its middle just to the hero's right.</summary>
    protected EnemyDamage Strike(float damage, Action<EnemyDamage>? tune = null)
    {
        var attack = new EnemyDamage { hero = Hero, damage = damage };
        tune?.Invoke(attack);
        var area = new Node("attack", Tags.EnemyDamage) { LocalPosition = Stats.centerHero.Position + (Vector3.UnitX * 2) };
        area.Add(new Collider { Circle = 6 });
        area.Add(attack);
        Game.Scene.Root.Attach(area).Destroy();
        Game.Runtime.Tick();
        return attack;
    }

    protected void Inflict(EnemyDamage.Debuff debuff, Action<EnemyDamage>? tune = null) => Strike(0, attack =>
    {
        (attack.debuff, attack.DebuffChance, attack.DebuffTime, attack.DebuffDamage) = (debuff, 100, 3.2f, 4);
        tune?.Invoke(attack);
    });

    protected void Recover() => Assert.True(Game.RunUntil(() => !Hero.damageTaken && !Hero.damageTakenCD));

    /// <summary>Jumps, and at the top presses a key with crouch held.</summary>
    protected void CrouchInTheAirAnd(Key key)
    {
        LearnEveryMove();
        Game.Hold(Key.Space, 0.4f);
        Game.Input.Press(Key.S);
        Game.Tap(key);
        Game.Input.Release(Key.S);
    }
}
