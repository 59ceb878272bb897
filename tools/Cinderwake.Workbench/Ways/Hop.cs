namespace Cinderwake.Workbench;

/// <summary>The kinds of hop, each of which takes all before it.</summary>
public enum Leap
{
    Drop,
    Jump,
    DoubleJump,

    /// <summary>Both jumps, then the high jump.</summary>
    HighJump,
}

/// <summary>One way through the air: leave the ground at a place, hold one course for a while, then steer for the target.</summary>
/// <param name="Via">Where to steer at first: off the edge for a drop, straight up for a climb.</param>
/// <param name="Turn">The tick from which to steer for <paramref name="To"/>.</param>
public sealed record Hop(Leap Kind, Vector2 From, float Via, int Turn, float To)
{
    /// <summary>Ticks after leaving the ground at which the second and the third leap are made: each near the top of the last.</summary>
    public const int SecondLeap = 28, ThirdLeap = 56;

    /// <summary>A hop that has not left the ground after so many ticks is over.</summary>
    public const int LongestRunUp = 20;

    /// <summary>The hero moves some 0.43 units in a tick, so nearer than this is there.</summary>
    public const float NearEnough = 0.3f;

    /// <summary>Which way to push, −1, 0 or 1, at a tick of the hop and a place.</summary>
    public int Steer(int tick, float x) => Toward(tick < Turn ? Via : To, x);

    public static int Toward(float target, float x) => MathF.Abs(target - x) < NearEnough ? 0 : MathF.Sign(target - x);
}
