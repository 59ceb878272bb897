namespace Cinderwake.Game;

/// <summary>The animation of a swing, a shot or a cast. The values are those that the hero's rig reads as "AttackType".</summary>
public enum AttackPose
{
    None = 0,
    Punch = 1,
    Sword = 2,
    Hammer = 3,
    Dagger = 4,
    Spear = 5,
    Flourish = 6,
    Summon = 7,
    Shot = 8,
    ChargedShot = 9,
    TwirledShot = 10,
}
