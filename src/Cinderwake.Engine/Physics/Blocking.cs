namespace Cinderwake.Engine;

/// <summary>
/// Keeps the runner and the blockers out of each other by shortening their moves before terrain sees them. Neither ever
/// pushes the other, so nobody is shoved and nobody is pressed into a wall. The runners go first: a blocker closes in only
/// as far as a runner has really gone, after walls and the other blockers have had their say.
/// </summary>
/// <remarks>
/// A runner that passes (as in a roll) goes through blockers at its own speed, and one that comes out of that, or that a
/// leap or a spawn has left inside a blocker, parts from it quickly: the runner goes on out the far side of a blocker that
/// it passed into, else out the near side, and turns back only where a wall or a drop is in the way. Where it cannot go at
/// all, the blocker gives way. A blocker inside a runner never goes deeper.
/// </remarks>
internal sealed class Blocking
{
    /// <summary>How fast a runner and a blocker that have ended up in each other part: as fast as a roll goes.</summary>
    private const float PartSpeed = 55;

    private const float Slack = 0.05f;

    /// <summary>How far the ground under a body's middle may lie from its feet and still hold it.</summary>
    private const float Footing = 0.3f;

    /// <summary>
    /// For each runner inside a blocker, the side of the blocker that it leaves by (+1 right, −1 left), and whether it stays
    /// where it is while the blocker steps away from that side instead.
    /// </summary>
    private readonly Dictionary<(Body Runner, Body Blocker), (int Side, bool Stays)> exits = [];

    public static bool IsRunner(Body body) => body is { Role: BodyRole.Runner, IsSolid: true };

    private static bool IsBlocker(Body body) => body is { Role: BodyRole.Blocker, IsSolid: true };

    /// <summary>Shortens each runner's move so that it stops at every blocker where that stands now, or parts from it.</summary>
    public void HoldRunners(List<Body> bodies, float delta, in Obstacles terrain)
    {
        if (exits.Count > 0) Forget(bodies);
        foreach (var runner in bodies)
        {
            if (!IsRunner(runner)) continue;
            foreach (var blocker in bodies)
            {
                if (!IsBlocker(blocker)) continue;
                if (Across(runner, blocker) is not var (toBlocker, gap)) exits.Remove((runner, blocker));
                else if (gap >= -Slack) Approach(runner, blocker, toBlocker, gap);
                else if (!runner.Passes) Part(runner, blocker, delta, terrain);
            }
        }
    }

    /// <summary>Once the runners have moved, shortens each blocker's move so that it stops at them, or gives way to one.</summary>
    public void HoldBlockers(List<Body> bodies, float delta)
    {
        foreach (var blocker in bodies)
        {
            if (!IsBlocker(blocker)) continue;
            foreach (var runner in bodies)
            {
                if (!IsRunner(runner) || runner.Passes || Across(blocker, runner) is not var (toRunner, gap)) continue;
                if (gap >= -Slack) Close(blocker, toRunner, gap);
                else GiveWay(blocker, runner, -gap, delta);
            }
        }
    }

    /// <summary>Which way the other lies along x and the gap between them, or none if they are apart in height.</summary>
    private static (int Toward, float Gap)? Across(Body own, Body other)
    {
        var (mine, theirs) = (own.Hull.Shifted(own.From), other.Hull.Shifted(other.From));
        if (mine.Min.Y >= theirs.Max.Y - Slack || theirs.Min.Y >= mine.Max.Y - Slack) return null;
        var toward = theirs.Centre.X >= mine.Centre.X ? 1 : -1;
        return (toward, MathF.Abs(theirs.Centre.X - mine.Centre.X) - own.Reach(other));
    }

    /// <summary>Apart, a runner closes the gap at most; one that passes goes in, and will come out on the far side.</summary>
    private void Approach(Body runner, Body blocker, int toward, float gap)
    {
        exits.Remove((runner, blocker));
        if (!runner.Passes) Close(runner, toward, gap);
        else if (runner.Move.X * toward > gap) exits[(runner, blocker)] = (toward, false);
    }

    private static void Close(Body body, int toward, float gap) =>
        body.Move = body.Move with { X = MathF.Min(body.Move.X * toward, MathF.Max(gap, 0)) * toward };

    private void Part(Body runner, Body blocker, float delta, in Obstacles terrain)
    {
        var offset = Centre(runner) - Centre(blocker);
        var reach = runner.Reach(blocker);
        var side = exits.TryGetValue((runner, blocker), out var chosen) ? chosen.Side : offset >= 0 ? 1 : -1;
        float Need(int way) => reach - (way * offset);

        // Where a wall or a drop bars his way out, the blocker steps aside; failing that, he goes out the other side.
        var stays = !HasRoom(runner, side, Need(side), terrain);
        if (stays && !HasRoom(blocker, -side, Need(side), terrain) && HasRoom(runner, -side, Need(-side), terrain))
        {
            (side, stays) = (-side, false);
        }

        exits[(runner, blocker)] = (side, stays);
        var step = stays ? 0 : MathF.Min(PartSpeed * delta, Need(side));
        runner.Move = runner.Move with { X = side * MathF.Max(stays ? 0 : runner.Move.X * side, step) };
    }

    /// <summary>
    /// A blocker that a runner is still inside goes no deeper, and steps aside by as much as the runner could not, even off its
    /// floor: where the runner is hemmed in, as between another blocker and a drop, only the blocker can end it.
    /// </summary>
    private void GiveWay(Body blocker, Body runner, float overlap, float delta)
    {
        var side = exits.TryGetValue((runner, blocker), out var chosen) ? chosen.Side : Centre(runner) >= Centre(blocker) ? 1 : -1;
        var parted = MathF.Max(runner.Made.X * side, 0);
        var share = MathF.Min(MathF.Max(PartSpeed * delta - parted, 0), overlap);
        blocker.Move = blocker.Move with { X = -side * MathF.Max(blocker.Move.X * -side, share) };
    }

    /// <summary>Whether the body can shift this far along x without meeting a wall or, if it stands, leaving its floor.</summary>
    private static bool HasRoom(Body body, int way, float distance, in Obstacles terrain)
    {
        var hull = body.Hull.Shifted(body.From);
        var shift = new Vector2(way * distance, 0);
        if (MathF.Abs(terrain.Carry(hull, shift).X - shift.X) > Slack) return false;
        return !body.IsResting || terrain.Holds(new Vector2(hull.Centre.X + shift.X, hull.Min.Y), Footing);
    }

    private static float Centre(Body body) => body.From.X + body.Hull.Centre.X;

    private void Forget(List<Body> bodies)
    {
        foreach (var pair in exits.Keys.Where(pair => !bodies.Contains(pair.Runner) || !bodies.Contains(pair.Blocker)).ToList())
        {
            exits.Remove(pair);
        }
    }
}
