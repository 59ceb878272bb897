namespace Cinderwake.Game;

/// <summary>A wall that only a strong enough spell of its own element breaks.</summary>
public sealed class ElementalWall : Breakable
{
    public wallType WallType = wallType.Fire;

    /// <summary>The lowest skill level that breaks it.</summary>
    public int levelWall = 1;

    /// <summary>Each stands at the value of the damage that breaks it.</summary>
    public enum wallType
    {
        Fire = SpellDamage.DamageType.Fire,
        Ice = SpellDamage.DamageType.Ice,
        Lightning = SpellDamage.DamageType.Lightning,
        Poison = SpellDamage.DamageType.Poison,
        Earth = SpellDamage.DamageType.Earth,
        Blood = SpellDamage.DamageType.Blood,
        Laser = SpellDamage.DamageType.Laser,
    }

    protected override bool AnswersTo(Collider other) =>
        other.Node.Find<SpellDamage>() is { } spell
        && spell.SkillLevel >= levelWall
        && spell.damageType == (SpellDamage.DamageType)WallType;
}
