namespace Cinderwake.Game;

/// <summary>The animation parameters that enemies' rigs have in common. Attacks name their own.</summary>
public static class Poses
{
    public const string Idle = "Idle";
    public const string Run = "Run";
    public const string Jump = "Jump";
    public const string BackJump = "BackJump";
    public const string Hurt = "DmgTaken";
    public const string Dead = "Dead";

    /// <summary>A boss's entrance.</summary>
    public const string Start = "Start";

    /// <summary>A stunned boss.</summary>
    public const string Disabled = "Disabled";

    /// <summary>A float: 0 staggered, 1 stunned.</summary>
    public const string HurtStyle = "dType";

    /// <summary>A float: 0 walking, 1 running or backing away.</summary>
    public const string RunStyle = "RunType";

    /// <summary>A float: 0 killed from the front, 1 from behind.</summary>
    public const string DeathStyle = "DeadType";
}
