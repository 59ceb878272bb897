namespace Cinderwake.Workbench;

/// <summary>The scripted player's legs: it looks for the way afresh after every hop, so a fall or a blow does not lose it.</summary>
public sealed class Walker(Hands hands)
{
    private const float StaminaForAHop = 5;
    private const int LongestHop = 300;

    private (Scene? Scene, Survey Survey) surveyed;
    private (Spot From, Box Goal, long Tick, Hop? Hop) plan;

    public Survey Survey => surveyed.Scene == hands.Game.Scene
        ? surveyed.Survey
        : (surveyed = (hands.Game.Scene, new Survey(hands.Game.Kit))).Survey;

    /// <summary>The ledge that the hero stands on, or will fall on.</summary>
    public Spot? Here => Survey.SpotUnder(hands.Room, hands.Feet);

    /// <summary>Takes one step, or one whole hop, toward touching an area.</summary>
    /// <param name="standing">Touching it in flight is not enough.</param>
    /// <returns>False if there is no way there at the moment; then no time has passed.</returns>
    public bool Toward(RoomPlan room, Box goal, bool standing = true)
    {
        var hero = hands.Hero;
        Survey.Best = hero.HighJumpSkill ? Leap.HighJump : hero.DoubleJumpSkill ? Leap.DoubleJump : Leap.Jump;
        if (!hero.rb.IsResting || Here is not { } here)
        {
            Drift();
            return true;
        }

        if (FirstHop(here, room, goal, standing) is not { } hop) return false;
        var side = Hop.Toward(hop.From.X, hands.Feet.X);
        if (side != 0) hands.Act(side);
        else if (IsReadyFor(hop)) Make(hop);
        else hands.Act(0);
        return true;
    }

    private Hop? FirstHop(Spot here, RoomPlan room, Box goal, bool standing)
    {
        var now = hands.Game.Runtime.Clock.Ticks;
        if (plan.From == here && plan.Goal == goal && now - plan.Tick < 30) return plan.Hop;
        var hop = Survey.Explore(here)
            .Where(way => way.Spot.Room == room)
            .Select(way => (way.First, Last: standing ? way.Spot.Ledge.WalkTo(goal) : way.Ways.Touching(way.Spot.Ledge, goal)))
            .Where(way => way.Last is not null)
            .Select(way => way.First ?? way.Last)
            .FirstOrDefault();
        plan = (here, goal, now, hop);
        return hop;
    }

    /// <summary>In the air, or in a doorway: makes for the nearest footing that is not above.</summary>
    private void Drift()
    {
        var feet = hands.Feet;
        var ledge = Survey.WaysOf(hands.Room).Ledges.Where(each => each.Height <= feet.Y + 0.5f)
            .MinBy(each => MathF.Abs(each.Nearest(feet.X) - feet.X));
        hands.Act(ledge is null ? 0 : Hop.Toward(ledge.WellInside(feet.X), feet.X));
    }

    // Bleeding shortens every jump.
    private bool IsReadyFor(Hop hop) => hop.Kind == Leap.Drop
        || (hands.Hero is { sneakLock: false, roll: false, attack: false, UseMagic: false } && !hands.Stats.bleeding
            && hands.Stats.stamina > StaminaForAHop + (25 * (hop.Kind - Leap.Jump)));

    private void Make(Hop hop)
    {
        var (scene, room) = (hands.Game.Scene, hands.Game.CurrentRoom);
        var airborne = false;

        // A key pressed now moves the hero in the next tick, so the count starts one behind.
        for (var tick = -1; tick < LongestHop; tick++)
        {
            var due = tick + 1;
            hands.Hold(Key.Space, (hop.Kind >= Leap.Jump && due < 12) || (hop.Kind >= Leap.DoubleJump && due - Hop.SecondLeap is >= 0 and < 12));
            hands.Hold(Key.S, hop.Kind == Leap.HighJump && due == Hop.ThirdLeap);
            hands.Act(hop.Steer(due, hands.Feet.X), hop.Kind == Leap.HighJump && due == Hop.ThirdLeap ? Key.LeftShift : null);
            if (hands.Game.Scene != scene || hands.Game.CurrentRoom != room || !hands.InControl) break;
            if (hands.Game.Kit.Get<Reveal>().On) continue;
            if (hands.Hero.rb.IsResting && (airborne || tick > 20)) break;
            airborne |= !hands.Hero.rb.IsResting;
        }

        hands.Game.Input.ReleaseAll();
    }
}
