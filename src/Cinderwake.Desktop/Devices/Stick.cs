namespace Cinderwake.Desktop;

/// <summary>
/// Turns a stick's position into one direction. Running matters more than crouching, so the sideways sectors are twice as
/// wide as the upward and downward ones: the hero crouches only for a push within 30 degrees of straight down.
/// </summary>
public static class Stick
{
    /// <summary>Nearer the middle than this, the stick says nothing, whatever the direction.</summary>
    public const float DeadZone = 0.35f;

    /// <summary>Half the width of the upward and the downward sector.</summary>
    public const float UprightDegrees = 30;

    /// <param name="position">Right and down positive.</param>
    public static Key? Direction(Vector2 position)
    {
        if (position.Length() < DeadZone) return null;
        var fromUpright = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(position.X), MathF.Abs(position.Y)));
        if (fromUpright <= UprightDegrees) return position.Y > 0 ? Key.PadDown : Key.PadUp;
        return position.X > 0 ? Key.PadRight : Key.PadLeft;
    }
}
