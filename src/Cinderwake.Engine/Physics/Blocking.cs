namespace Cinderwake.Engine;

/// <summary>
/// Keeps the runner and the blockers out of each other by shortening their moves before terrain sees them. Neither ever
/// pushes the other, so nobody is shoved and nobody is pressed into a wall.
/// </summary>
internal static class Blocking
{
    /// <summary>How fast a runner that has ended up inside a blocker, by a roll or a fall, slides out.</summary>
    private const float SlideSpeed = 22;

    private const float Slack = 0.05f;

    public static void Apply(List<Body> bodies, float delta)
    {
        foreach (var runner in bodies)
        {
            if (runner is not { Role: BodyRole.Runner, IsSolid: true }) continue;
            foreach (var blocker in bodies)
            {
                if (blocker is { Role: BodyRole.Blocker, IsSolid: true }) Apply(runner, blocker, delta);
            }
        }
    }

    private static void Apply(Body runner, Body blocker, float delta)
    {
        var (own, other) = (runner.Hull.Shifted(runner.From), blocker.Hull.Shifted(blocker.From));
        if (own.Min.Y >= other.Max.Y - Slack || other.Min.Y >= own.Max.Y - Slack) return;

        var toBlocker = other.Centre.X >= own.Centre.X ? 1 : -1;
        var gap = MathF.Abs(other.Centre.X - own.Centre.X) - ((own.Width + other.Width) / 2);
        var runnerCloses = MathF.Min(runner.Move.X * toBlocker, MathF.Max(gap, 0));
        if (gap < -Slack) runnerCloses = MathF.Min(runnerCloses, MathF.Max(gap, -SlideSpeed * delta));
        var blockerCloses = MathF.Min(-blocker.Move.X * toBlocker, MathF.Max(gap - runnerCloses, 0));

        // A blocker that the runner has dropped into goes on its way, or a charge would hang on the runner's feet.
        runner.Move = runner.Move with { X = runnerCloses * toBlocker };
        if (gap >= -Slack) blocker.Move = blocker.Move with { X = -blockerCloses * toBlocker };
    }
}
