namespace Cinderwake.Workbench;

/// <summary>The player got nowhere for too long.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Plays the game from the title along each location's <see cref="Route"/>, by keys and pointer alone.</summary>
public sealed class ScriptedPlayer
{
    /// <summary>The seconds that it gives to one stop.</summary>
    private const float Patience = 420;

    private const float LootSight = 50;
    private const int MostLootTicks = 180, TicksBetweenShakes = 10;
    private const int MostDeaths = 40;
    private const string ResultsButton = "rush-to-title";
    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    private readonly Diary diary;
    private readonly Hands hands;
    private readonly Walker walker;
    private readonly Fighter fighter;
    private readonly Outfitter outfitter;
    private readonly Limits limits;
    private Room? lastRoom;
    private readonly Dictionary<GetEquip, int> ticksAfterLoot = [];

    /// <param name="seed">Drives the player's own mistakes, apart from the game's dice.</param>
    public ScriptedPlayer(Rehearsal game, Diary diary, Limits limits, int seed)
    {
        hands = new Hands(game);
        var lookout = new Lookout(hands, limits, new Random(seed));
        walker = new Walker(hands, limits, lookout);
        outfitter = new Outfitter(hands);
        fighter = new Fighter(hands, walker, lookout);
        this.diary = diary;
        this.limits = limits;
        hands.Ticked += lookout.Watch;
        hands.Ticked += () => diary.Watch(game);
    }

    public Hands Hands => hands;

    /// <summary>The figures of its own hands, after those of the diary.</summary>
    public IEnumerable<string> Tallies => [$"heals_used: {outfitter.HealsUsed}", $"pistol_shots: {fighter.PistolShots}"];

    private Rehearsal Game => hands.Game;

    public void Play(int difficulty)
    {
        hands.Wait(1);
        hands.Click(Difficulties[difficulty - 1], "title-begin");
        hands.Wait(1);
        // The road is played as far as it runs unbroken: beyond a location that the game lacks, no exit leads on.
        var unbroken = Places.Road(Game.Content).TakeWhile((location, index) => location.Scene == CanvScript.FirstLocation + index);
        foreach (var location in unbroken) Follow(Route.Read(Game.Content, location));
    }

    /// <summary>From the title, whose boss rush button must be open, through every arena to the results and back.</summary>
    /// <returns>The run's time as the results show it.</returns>
    public string PlayRush()
    {
        hands.Wait(1);
        hands.Click("title-boss-rush");
        hands.Wait(1);
        var rush = Game.Kit.Get<LocationPlan>();
        foreach (var stop in Route.Read(Game.Content, rush))
        {
            if (!Run(stop)) throw new StuckException($"The hero died in the boss rush, on the way to {stop.Room.Name}/{stop.Name}.");
            diary.Note($"{stop.Room.Name}/{stop.Name}", Game);
        }

        for (var giveUp = Game.Runtime.Clock.RealTime + Patience; !hands.Sees(ResultsButton); hands.Act(0))
        {
            if (Game.Runtime.Clock.RealTime > giveUp) throw new StuckException("The boss rush never showed its results.");
        }

        var time = Game.Find<BossRushScr>().TimeShown;
        hands.Click(ResultsButton);
        hands.Wait(1);
        if (Game.Scene.Index != CanvScript.TitleScene) throw new StuckException("The results of the boss rush did not lead back to the title.");
        return time;
    }

    /// <summary>Deals with each stop in turn; after a death it goes on from the last save among them.</summary>
    public void Follow(List<PlacedObject> stops)
    {
        var afterLastSave = 0;
        for (var next = 0; next < stops.Count;)
        {
            if (!Run(stops[next]))
            {
                next = afterLastSave;
                continue;
            }

            diary.Note($"{stops[next].Room.Name}/{stops[next].Name}", Game);
            if (stops[next++].Kind is SavePointKind or TeleportKind) afterLastSave = next;
        }
    }

    /// <returns>False if the hero died and the game went back to its last save.</returns>
    private bool Run(PlacedObject stop)
    {
        hands.Wait(0.5f);
        var errand = new Errand(stop, hands, walker);
        for (var giveUp = Game.Runtime.Clock.RealTime + Patience; !errand.IsDone;)
        {
            if (Game.Runtime.Clock.RealTime > giveUp || diary.Deaths > MostDeaths) throw Stuck(stop);
            if (hands.Hero.Dead && hands.Sees("game-over-continue"))
            {
                diary.Died(Game);
                hands.Click("game-over-continue");
                return false;
            }

            if (!DoTheMostUrgent(errand)) hands.Act(0);
        }

        return true;
    }

    private StuckException Stuck(PlacedObject stop) =>
        new($"Stuck on the way to {stop.Room.Name}/{stop.Name}, in {hands.Room.Name} at {hands.Feet - hands.Room.Bounds.Min}.");

    /// <returns>False if there was nothing that it could do; then no time has passed.</returns>
    private bool DoTheMostUrgent(Errand errand) =>
        ReadPanel()
        || WaitForControl()
        || LookAround()
        || outfitter.Tend(fighting: fighter.Foes.Exists(foe => foe.agr))
        || fighter.Fight()
        || Loot()
        || errand.Advance()
        || fighter.Hunt();

    private bool ReadPanel()
    {
        if (hands.Hero.Dead || hands.Stats.canvas.Node.Get<Canvas>().Modal is not { } panel) return false;
        hands.Wait(limits.TimeToRead(string.Concat(panel.Node.All<Label>().Where(label => label.IsShown).Select(label => label.Text))));
        hands.Act(0, hands.Sees("ui-close") ? Key.Escape : Key.Enter);
        return true;
    }

    /// <summary>A person takes in a room that he has just come into before he does anything in it.</summary>
    private bool LookAround()
    {
        if (Game.CurrentRoom == lastRoom) return false;
        lastRoom = Game.CurrentRoom;
        hands.Wait(limits.Reaction);
        return limits.Reaction > 0;
    }

    /// <summary>Waits while the hero is not the player's, and shakes off ice.</summary>
    private bool WaitForControl()
    {
        if (hands.InControl) return false;
        var shakes = hands.Hero.ice && Game.Runtime.Clock.Ticks % TicksBetweenShakes == 0;
        hands.Act(0, shakes ? Key.W : null);
        return true;
    }

    /// <summary>Picks up the trophies that lie on this ledge, and gives up on any that will not come.</summary>
    private bool Loot()
    {
        if (walker.Here is not { } here) return false;
        foreach (var area in Game.Scene.Physics.Colliders)
        {
            if (area.Node.Find<GetEquip>() is not { one: false } pickup || here.Ledge.WalkTo(area.Bounds) is null) continue;
            if (hands.DistanceTo(area.Node) > LootSight) continue;
            ticksAfterLoot[pickup] = ticksAfterLoot.GetValueOrDefault(pickup) + 1;
            if (ticksAfterLoot[pickup] > MostLootTicks) continue;
            hands.Act(Hop.Toward(here.Ledge.Nearest(area.Node.X), hands.Feet.X));
            return true;
        }

        return false;
    }
}
