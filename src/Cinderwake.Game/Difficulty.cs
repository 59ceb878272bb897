namespace Cinderwake.Game;

/// <summary>What the chosen difficulty does to a number.</summary>
public static class Difficulty
{
    public const int Easy = 1, Normal = 2, Hard = 3;

    /// <summary>The value as it is on normal, or the given percentage of it on easy and on hard.</summary>
    public static float Scaled(this Store store, float value, float easy, float hard) => store.GetInt(Keys.Difficulty) switch
    {
        Easy => value / 100 * easy,
        Hard => value / 100 * hard,
        _ => value,
    };
}
