namespace Cinderwake.Game;

/// <summary>A hurt area of the hero: decides whether an attack that touches it counts, and slides the hero off enemies' heads.</summary>
public sealed class DamageTaken : Component
{
    private const float SlideSpeed = 25;

    /// <summary>How far below the top of an enemy's head his feet may be and still stand on it.</summary>
    private const float HeadDepth = 1;

    public required HeroController hero;

    /// <summary>This area takes only the attacks that a roll does not escape.</summary>
    public bool iframes;

    protected override void OnStay(Collider other)
    {
        if (other.Tag == Tags.EnemyDamage) Take(other.Node.Get<EnemyDamage>());
        if (other.Tag == Tags.EnemyHead && !hero.roll && IsOn(other.Node)) SlideOff(other.Node);
    }

    // A head beside him at his shoulder is no place to stand, and sliding from it would put him into the enemy behind.
    private bool IsOn(Node head) => hero.Node.Y >= head.Y - HeadDepth;

    private void SlideOff(Node head) => hero.Node.Position += Vector3.UnitX * (Math.Sign(Node.X - head.X) * SlideSpeed * Delta);

    private bool Lands(EnemyDamage attack) =>
        hero is { damageTaken: false, damageTakenCD: false, Dead: false, FightHeld: false, HS.health: > 0 }
        && !attack.PassedHeldHero
        && !(hero.roll && attack.NoRollDamage)
        && (attack.damageOnRoll || !iframes);

    private void Take(EnemyDamage attack)
    {
        // A missile that meets him while he is held flies on through him, and stays harmless to him should he be given back
        // while it is still inside him.
        if (hero.FightHeld && attack.MissileType != EnemyDamage.mt.none) attack.PassedHeldHero = true;
        if (!Lands(attack)) return;
        var fromLeft = attack.Node.X <= hero.Node.X;
        var side = fromLeft == hero.RotateLeft ? HitSide.Front : HitSide.Back;
        var hit = attack.InForce;
        var debuff = Dice.Next(0, 100) <= hit.DebuffChance ? hit.Debuff : EnemyDamage.Debuff.None;
        if (debuff == EnemyDamage.Debuff.Burning) hero.HS.burningMinus = hit.MinusArmor;

        hero.damage(
            hit.Damage, attack.physical, attack.pushX, attack.pushY, right: fromLeft, side,
            debuff, hit.DebuffTime, hit.DebuffDamage);
        hero.HS.play(attack.damageSound);
        if (attack.lightningDamage) hero.HS.SpendStamina(hit.Damage / (attack.damageOnRoll ? 2 : 1.5f));
        if (attack.MissileType != EnemyDamage.mt.none) attack.destr();
    }
}
