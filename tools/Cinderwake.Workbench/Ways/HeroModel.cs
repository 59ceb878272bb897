namespace Cinderwake.Workbench;

/// <summary>The hero as a box that runs, leaps and falls through one room's solids, without a scene.</summary>
/// <param name="dangers">What must not be touched on the way: pits and doors.</param>
public sealed class HeroModel(List<Box> solids, List<Box> dangers)
{
    private const float Width = 2.4f, Height = 7.5f;
    private const float Speed = 26, Gravity = Body.Gravity * 14, JumpSpeed = 48, HighJumpSpeed = 125;
    private const int RiseTicks = 8, LongestFlight = 240;

    /// <summary>Solids farther than this beyond the two ends of a hop cannot be in its way.</summary>
    private const float Leeway = 5;

    public static Box Hull(Vector2 feet) => new(feet.X - (Width / 2), feet.Y, Width, Height);

    public bool FitsAt(Vector2 feet) => !new Obstacles(solids).IsBuried(Hull(feet)) && !IsDangerous(feet);

    /// <summary>Where the feet are when the hop lands or touches the goal; none if it meets a danger first.</summary>
    public Vector2? Fly(Hop hop, Box? goal)
    {
        var terrain = SolidsAlong(hop);
        var feet = hop.From;
        var rising = 0f;
        var airborne = hop.Kind != Leap.Drop;
        for (var tick = 0; tick < LongestFlight; tick++)
        {
            rising = (Thrust(hop.Kind, tick) ?? rising) - (Gravity * Clock.TickLength);
            var wanted = new Vector2(hop.Steer(tick, feet.X) * Speed, rising) * Clock.TickLength;
            var made = terrain.Carry(Hull(feet), wanted);
            feet += made;
            if (goal?.Overlaps(Hull(feet)) == true) return feet;
            if (IsDangerous(feet)) return null;

            var stopped = made.Y != wanted.Y;
            if (stopped && rising < 0 && (airborne || tick > Hop.LongestRunUp)) return feet;
            if (stopped) rising = 0;
            else airborne = true;
        }

        return null;
    }

    /// <summary>The upward speed that a leap sets at a tick of the hop, if any does.</summary>
    private static float? Thrust(Leap kind, int tick) => tick switch
    {
        < RiseTicks when kind >= Leap.Jump => JumpSpeed,
        >= Hop.SecondLeap and < Hop.SecondLeap + RiseTicks when kind >= Leap.DoubleJump => JumpSpeed,
        Hop.ThirdLeap when kind == Leap.HighJump => HighJumpSpeed,
        _ => null,
    };

    private Obstacles SolidsAlong(Hop hop)
    {
        var left = MathF.Min(hop.From.X, hop.To) - Leeway;
        var right = MathF.Max(hop.From.X, hop.To) + Leeway;
        return new Obstacles(solids.FindAll(solid => solid.Max.X > left && solid.Min.X < right));
    }

    private bool IsDangerous(Vector2 feet)
    {
        var hull = Hull(feet);
        foreach (var danger in dangers)
        {
            if (danger.Overlaps(hull)) return true;
        }

        return false;
    }
}
