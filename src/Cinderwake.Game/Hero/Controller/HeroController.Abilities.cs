namespace Cinderwake.Game;

/// <summary>What an altar can teach, numbered as the store numbers it.</summary>
public enum Ability
{
    KickDown = 1,
    DoubleJump,
    FrostResistance,
    HighJump,
}

// The abilities that the hero has learned.
public sealed partial class HeroController
{
    public bool kickDownSkill, DoubleJumpSkill, FrostResistanceSkill, HighJumpSkill;

    public bool Knows(Ability ability) => FlagOf(ability);

    public void Learn(Ability ability) => FlagOf(ability) = true;

    private ref bool FlagOf(Ability ability)
    {
        switch (ability)
        {
            case Ability.KickDown: return ref kickDownSkill;
            case Ability.DoubleJump: return ref DoubleJumpSkill;
            case Ability.FrostResistance: return ref FrostResistanceSkill;
            case Ability.HighJump: return ref HighJumpSkill;
            default: throw new ArgumentOutOfRangeException(nameof(ability));
        }
    }
}
