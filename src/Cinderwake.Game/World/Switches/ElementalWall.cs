namespace Cinderwake.Game;

/// <summary>A wall that only a strong enough spell of its own element breaks.</summary>
public sealed class ElementalWall : Breakable
{
    public wallType WallType;

    /// <summary>The lowest skill level that breaks it.</summary>
    public int levelWall = 1;

    /// <summary>In the order of the elements of <see cref="SpellDamage.DamageType"/>.</summary>
    public enum wallType
    {
        Fire,
        Ice,
        Lightning,
        Poison,
        Earth,
        Blood,
        Laser,
    }

    protected override bool AnswersTo(Collider other) =>
        other.Node.Find<SpellDamage>() is { } spell
        && spell.SkillLevel >= levelWall
        && spell.damageType == SpellDamage.DamageType.Fire + (int)WallType;
}
