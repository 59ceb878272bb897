namespace Cinderwake.Engine;

/// <summary>
/// Keeps the runner and the blockers out of each other by shortening their moves before terrain sees them. Neither ever
/// pushes the other, so nobody is shoved and nobody is pressed into a wall. The runners go first: a blocker closes in only
/// as far as a runner has really gone, after walls and the other blockers have had their say.
/// </summary>
internal static class Blocking
{
    /// <summary>How fast a runner and a blocker that have ended up in each other, by a roll or a fall, part.</summary>
    private const float SlideSpeed = 22;

    private const float Slack = 0.05f;

    public static bool IsRunner(Body body) => body is { Role: BodyRole.Runner, IsSolid: true };

    private static bool IsBlocker(Body body) => body is { Role: BodyRole.Blocker, IsSolid: true };

    /// <summary>Shortens each runner's move so that it stops at every blocker where that stands now.</summary>
    public static void HoldRunners(List<Body> bodies, float delta)
    {
        foreach (var runner in bodies)
        {
            if (!IsRunner(runner)) continue;
            foreach (var blocker in bodies)
            {
                if (IsBlocker(blocker) && Across(runner, blocker) is var (toBlocker, gap)) Hold(runner, toBlocker, gap, delta);
            }
        }
    }

    /// <summary>Once the runners have moved, shortens each blocker's move so that it stops at them.</summary>
    public static void HoldBlockers(List<Body> bodies, float delta)
    {
        foreach (var blocker in bodies)
        {
            if (!IsBlocker(blocker)) continue;
            foreach (var runner in bodies)
            {
                if (IsRunner(runner) && Across(blocker, runner) is var (toRunner, gap)) Hold(blocker, toRunner, gap, delta, runner);
            }
        }
    }

    /// <summary>Which way the other lies along x and the gap between them, or none if they are apart in height.</summary>
    private static (int Toward, float Gap)? Across(Body own, Body other)
    {
        var (mine, theirs) = (own.Hull.Shifted(own.From), other.Hull.Shifted(other.From));
        if (mine.Min.Y >= theirs.Max.Y - Slack || theirs.Min.Y >= mine.Max.Y - Slack) return null;
        var toward = theirs.Centre.X >= mine.Centre.X ? 1 : -1;
        var reach = ((mine.Width + theirs.Width) / 2) + own.Berth + other.Berth;
        return (toward, MathF.Abs(theirs.Centre.X - mine.Centre.X) - reach);
    }

    // Apart, a body closes the gap at most. Inside the other, it slides out; a blocker only by as much as the runner could
    // not, as when it is against a wall. A blocker that is on its way through, as a charge is, goes on.
    private static void Hold(Body body, int toward, float gap, float delta, Body? runner = null)
    {
        var closes = body.Move.X * toward;
        if (gap >= -Slack) closes = MathF.Min(closes, MathF.Max(gap, 0));
        else if (runner is null) closes = MathF.Min(closes, MathF.Max(gap, -SlideSpeed * delta));
        else if (closes <= 0) closes = MathF.Min(closes, MathF.Max(gap, -SlideSpeed * delta) + MathF.Max(runner.Made.X * toward, 0));
        body.Move = body.Move with { X = closes * toward };
    }
}
