using System.Globalization;

namespace Cinderwake.Game;

/// <summary>How numbers are written for the player.</summary>
public static class Numbers
{
    /// <summary>The nearest whole number; a half goes to the even neighbour.</summary>
    public static string Whole(float value) => ((long)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Like 40/100.</summary>
    public static string OutOf(float value, float full) => $"{Whole(value)}/{Whole(full)}";

    /// <summary>Like 01 : 05 : 09.</summary>
    public static string PlayTime(int hours, int minutes, int seconds) => $"{hours:00} : {minutes:00} : {seconds:00}";
}
