namespace Cinderwake.Workbench;

/// <summary>The player got nowhere for too long.</summary>
public sealed class StuckException(string message) : Exception(message);

/// <summary>Plays the game from the title along each location's <see cref="Route"/>, by keys and pointer alone.</summary>
public sealed class ScriptedPlayer
{
    private const float Patience = 420;
    private const int MostDeaths = 40;
    private static readonly string[] Difficulties = ["easy", "normal", "hard"];

    private readonly Diary diary;
    private readonly Hands hands;
    private readonly Walker walker;
    private readonly Fighter fighter;
    private readonly Outfitter outfitter;
    private readonly Dictionary<GetEquip, int> ticksAfterLoot = [];

    public ScriptedPlayer(Rehearsal game, Diary diary)
    {
        hands = new Hands(game);
        walker = new Walker(hands);
        outfitter = new Outfitter(hands);
        var lookout = new Lookout(hands);
        fighter = new Fighter(hands, walker, lookout);
        this.diary = diary;
        hands.Ticked += lookout.Watch;
        hands.Ticked += () => diary.Watch(game);
    }

    public Hands Hands => hands;

    public int HealsUsed => outfitter.HealsUsed;

    private Rehearsal Game => hands.Game;

    public void Play(int difficulty)
    {
        hands.Wait(1);
        hands.Click(Difficulties[difficulty - 1], "title-begin");
        hands.Wait(1);
        foreach (var location in Campaign.Locations(Game.Content)) Follow(Route.Read(Game.Content, location));
    }

    private void Follow(List<PlacedObject> stops)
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
            if (Game.Runtime.Clock.RealTime > giveUp || diary.Deaths > MostDeaths)
                throw new StuckException($"Stuck on the way to {stop.Room.Name}/{stop.Name}, in {hands.Room.Name} at {hands.Feet - hands.Room.Bounds.Min}.");
            if (hands.Hero.Dead && hands.Sees("game-over-continue"))
            {
                diary.Died(Game);
                hands.Click("game-over-continue");
                return false;
            }

            if (!(Answer() || outfitter.Tend(fighter.Foes.Exists(foe => foe.agr)) || fighter.Fight() || Loot() || errand.Advance() || fighter.Hunt()))
                hands.Act(0);
        }

        return true;
    }

    /// <summary>Reads prompts and dialogues, shakes off ice, and waits while the hero is not the player's.</summary>
    private bool Answer()
    {
        if (!hands.Hero.Dead && hands.Stats.canvas.Node.Get<Canvas>().Modal is not null)
        {
            hands.Wait(1);
            hands.Act(0, hands.Sees("ui-close") ? Key.Escape : Key.Enter);
        }
        else if (!hands.InControl)
        {
            hands.Act(0, hands.Hero.ice && Game.Runtime.Clock.Ticks % 10 == 0 ? Key.W : null);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Picks up the trophies that lie on this ledge, and gives up on any that will not come.</summary>
    private bool Loot()
    {
        if (walker.Here is not { } here) return false;
        foreach (var area in Game.Scene.Physics.Colliders)
        {
            if (area.Node.Find<GetEquip>() is not { one: false } pickup || here.Ledge.WalkTo(area.Bounds) is null) continue;
            if (MathF.Abs(area.Node.X - hands.Feet.X) > 50 || (ticksAfterLoot[pickup] = ticksAfterLoot.GetValueOrDefault(pickup) + 1) > 180) continue;
            hands.Act(Hop.Toward(here.Ledge.Nearest(area.Node.X), hands.Feet.X));
            return true;
        }

        return false;
    }
}
