namespace Cinderwake.Workbench;

/// <summary>The scripted player's legs: it looks for the way afresh after every hop, so a fall or a blow does not lose it.</summary>
public sealed class Walker(Hands hands, Limits limits, Lookout lookout)
{
    private const float TakeOffShare = 0.25f;

    private const float StaminaForAHop = 5, StaminaForEachFurtherLeap = 25;

    /// <summary>In ticks: how long the jump key is held, how long a plan is kept, and when a hop is given up.</summary>
    private const int JumpHold = 12, PlanLife = 30, LongestHop = 300;

    private (Scene? Scene, Survey Survey) surveyed;
    private (Spot From, Box Goal, long Tick, Hop? Hop) plan;

    public Survey Survey
    {
        get
        {
            if (surveyed.Scene != hands.Game.Scene) surveyed = (hands.Game.Scene, new Survey(hands.Game.Kit));
            return surveyed.Survey;
        }
    }

    /// <summary>The ledge that the hero stands on, or will fall on.</summary>
    public Spot? Here => Survey.SpotUnder(hands.Room, hands.Feet);

    /// <summary>Takes one step, or one whole hop, toward touching an area.</summary>
    /// <param name="standing">Touching it in flight is not enough.</param>
    /// <returns>False if there is no way there at the moment; then no time has passed.</returns>
    public bool Toward(RoomPlan room, Box goal, bool standing = true)
    {
        var hero = hands.Hero;
        Survey.Learn(hero.DoubleJumpSkill, hero.HighJumpSkill);
        if (!hero.rb.IsResting || Here is not { } here)
        {
            Drift();
            return true;
        }

        if (FirstHop(here, room, goal, standing) is not { } hop) return false;
        var side = Hop.Toward(TakeOff(hop), hands.Feet.X);
        if (side != 0) hands.Act(side);
        else if (IsReadyFor(hop)) Make(hop);
        else hands.Act(0);
        return true;
    }

    /// <summary>
    /// Where it leaves the ground for a hop: a person who misreads the gap goes a little early or late, by a share of that
    /// misreading, and may fall short.
    /// </summary>
    private float TakeOff(Hop hop)
    {
        if (hop.Kind == Leap.Drop) return hop.From.X;
        var gap = hop.To - hop.From.X;
        return hop.From.X + ((lookout.Judge(gap) - gap) * TakeOffShare);
    }

    private Hop? FirstHop(Spot here, RoomPlan room, Box goal, bool standing)
    {
        var now = hands.Game.Runtime.Clock.Ticks;
        var isFresh = plan.From == here && plan.Goal == goal && now - plan.Tick < PlanLife;
        if (!isFresh) plan = (here, goal, now, Search(here, room, goal, standing));
        return plan.Hop;
    }

    private Hop? Search(Spot here, RoomPlan room, Box goal, bool standing)
    {
        foreach (var (spot, ways, first) in Survey.Explore(here))
        {
            if (spot.Room != room) continue;
            var last = standing ? spot.Ledge.WalkTo(goal) : ways.Touching(spot.Ledge, goal);
            if (last is not null) return first ?? last;
        }

        return null;
    }

    /// <summary>In the air, or in a doorway: makes for the nearest footing that is not above.</summary>
    private void Drift()
    {
        var feet = hands.Feet;
        var ledge = Survey.WaysOf(hands.Room).Ledges.Where(each => each.IsNotAbove(feet)).MinBy(each => each.GapTo(feet.X));
        hands.Act(ledge is null ? 0 : Hop.Toward(ledge.WellInside(feet.X), feet.X));
    }

    private bool IsReadyFor(Hop hop)
    {
        if (hop.Kind == Leap.Drop) return true;
        var isFree = hands.Hero is { sneakLock: false, roll: false, attack: false, UseMagic: false };
        var cost = StaminaForAHop + (StaminaForEachFurtherLeap * (hop.Kind - Leap.Jump));

        // Bleeding shortens every jump.
        return isFree && !hands.Stats.bleeding && hands.Stats.stamina > cost;
    }

    private void Make(Hop hop)
    {
        var (scene, room) = (hands.Game.Scene, hands.Game.CurrentRoom);
        var airborne = false;

        // A key pressed now moves the hero in the next tick, so the count starts one behind.
        for (var tick = -1; tick < LongestHop; tick++)
        {
            PressKeys(hop, tick + 1);
            if (hands.Game.Scene != scene || hands.Game.CurrentRoom != room || !hands.InControl) break;
            if (hands.Game.Kit.Get<Reveal>().On) continue;
            if (hands.Hero.rb.IsResting && (airborne || tick > Hop.LongestRunUp)) break;
            airborne |= !hands.Hero.rb.IsResting;
        }

        hands.Game.Input.ReleaseAll();

        // A person looks where he has landed before he picks the next hop.
        if (hands.Game.Scene == scene && hands.Hero.rb.IsResting) hands.Wait(limits.Reaction);
    }

    private void PressKeys(Hop hop, int tick)
    {
        var firstLeap = hop.Kind >= Leap.Jump && tick < JumpHold;
        var secondLeap = hop.Kind >= Leap.DoubleJump && tick is >= Hop.SecondLeap and < Hop.SecondLeap + JumpHold;
        var thirdLeap = hop.Kind == Leap.HighJump && tick == Hop.ThirdLeap;
        hands.Hold(Key.Space, firstLeap || secondLeap);
        hands.Hold(Key.S, thirdLeap);
        hands.Act(hop.Steer(tick, hands.Feet.X), thirdLeap ? Key.LeftShift : null);
    }
}
