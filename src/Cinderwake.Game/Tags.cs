namespace Cinderwake.Game;

/// <summary>The kinds of contact.</summary>
public static class Tags
{
    public const string Hero = "Hero";
    public const string Ground = "Ground";

    /// <summary>The hero's melee hit area.</summary>
    public const string Weapon = "Weapon";

    /// <summary>The hero's spells and bullets.</summary>
    public const string Missile = "Missile";

    public const string Enemy = "Enemy";
    public const string EnemyDamage = "EnemyDamage";

    /// <summary>Where the hero cannot stay standing.</summary>
    public const string EnemyHead = "EnemyHead";

    /// <summary>How far an enemy's footfall carries; it is on for a moment at each step.</summary>
    public const string EnemyStep = "EnemyStep";

    /// <summary>An area on an enemy whose bleeding fills the blood pool.</summary>
    public const string Experimental = "Experimental";

    public const string Swamp = "Swamp";

    /// <summary>The clean-up area around the view.</summary>
    public const string DestrMissiles = "DestrMissiles";

    // Walls that stop a dash or turn a mover.
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string FinishLeft = "Finish_L";
    public const string FinishRight = "Finish_R";
}
