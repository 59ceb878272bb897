/*
 * Plays the boss rush in rehearsed games and checks its arenas, clock, record and supplies.
 * Started opens the location and waits until the rush has filled its stock; WalkThroughTheArch
 * then starts the run. From there Kill waits for a boss to fight and fells it, which sets off the
 * passage to the next arena. Other tests skip the walk and call TRANS with an arena number, or
 * check RushRecord on a store without a game. Time limits are built from the marks of BossRushScr,
 * so a passage that comes too early or too late fails.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class BossRushTests
{
    [Fact]
    public void EachKillLeadsToTheNextArenaAndTheLastToTheResultsAndBackToTheTitle()
    {
        var (game, rush) = Started();
        WalkThroughTheArch(game, rush);
        var maneater = Arena(game, "maneater");
        Assert.True(game.RunUntil(() => game.CurrentRoom.Name == "maneater", seconds: BossRushScr.SwapMark + 0.05f));
        // The clock runs from the moment the room is swapped, while the boss still sleeps. The
        // hero thus has a short time in the arena before it wakes.
        Assert.Equal((false, true), (maneater.boss.agr, rush.TIMER));
        Assert.True(game.RunUntil(() => maneater.boss.agr, seconds: 0.65f));
        Assert.Equal(maneater.arrival!.Position.X, game.Hero.Node.X, 0.5f);

        // The next arena is fetched before the kill, since its boss is watched through the whole
        // passage.
        var champ = Arena(game, "champ");
        Kill(game, maneater.boss);
        // Stops 0.05 seconds before the swap, where the old room must still be current and the
        // next boss asleep.
        game.Run(BossRushScr.SwapMark - 0.05f);
        Assert.Equal(("maneater", false), (game.CurrentRoom.Name, champ.boss.agr));
        Assert.True(game.RunUntil(() => champ.boss.agr, seconds: 0.7f));
        // The arena left behind is switched off, so just one of the two rooms stays active.
        Assert.Equal((false, true), (maneater.room.Node.Active, champ.room.Node.Active));

        // The swamp's arena takes the hero at its own place.
        var swamp = Arena(game, "swamp");
        Kill(game, champ.boss);
        // The 1.1 seconds cover the whole passage, from the fall of one boss to the waking of the
        // next.
        Assert.True(game.RunUntil(() => swamp.boss.agr, seconds: 1.1f));
        Assert.Equal(swamp.Node.X, game.Hero.Node.X, 0.5f);

        // So does the stone guards'.
        var guards = Arena(game, "guards");
        Kill(game, swamp.boss);
        Assert.True(game.RunUntil(() => guards.boss.agr, seconds: 1.1f));
        Assert.Equal(guards.Node.X, game.Hero.Node.X, 0.5f);

        // The Illusion's hall takes him at its arrival point.
        var illusion = Arena(game, "illusion");
        Kill(game, guards.boss);
        Assert.True(game.RunUntil(() => illusion.boss.agr, seconds: 1.1f));
        Assert.Equal(illusion.arrival!.Position.X, game.Hero.Node.X, 0.5f);

        // No sixth arena stands yet, so the Illusion hands over to the end.
        Kill(game, illusion.boss);
        // The passage is over when trans falls back to false. By then the clock has stopped, the
        // black is gone and the opening music plays again.
        Assert.True(game.RunUntil(() => !rush.trans, seconds: 1.1f));
        Assert.Equal(("end", false, false), (game.CurrentRoom.Name, rush.TIMER, rush.blackBack.On));
        var music = game.Scene.Get<SceneCamera>().Music;
        Assert.Equal((rush.startMusic, true), (music.Clip, music.Enabled));
        Assert.Equal(rush.TimeShown, rush.timeText.Text);

        // The results open when the hero walks on to the right, and they pause the clock. That
        // pause ends the hold.
        game.HoldUntil(Key.D, () => game.Runtime.Clock.IsPaused);
        Assert.True(game.Find("rush-results").Active);
        game.Click("rush-to-title");
        Assert.True(game.RunUntil(() => game.Scene.Index == CanvScript.TitleScene));
    }

    [Fact]
    public void TheTitlesButtonOpensTheRushInItsHall()
    {
        var game = new Rehearsal { Location = Rehearsal.Title, Store = { [Keys.BossRush] = 1 } }.StartAndSettle();
        game.Click("title-boss-rush");
        Assert.True(game.RunUntil(() => game.Scene.Index == CanvScript.BossRushScene));
        game.Run(0.5f);
        Assert.Equal("hall", game.CurrentRoom.Name);
    }

    [Fact]
    public void TheRushOpensEveryAbilityAndFillsTheConsumablesWhateverTheGameHolds()
    {
        var (game, rush) = Started();
        // The stock has two groups: the first eight items are filled to their maximum, the rest to
        // half of it.
        var stock = rush.consumables;
        Assert.All(Enum.GetValues<Ability>(), ability => Assert.True(game.Hero.Knows(ability)));
        Assert.Equal(
            [.. stock[..8].Select(item => item.maxNumber), .. stock[8..].Select(item => item.maxNumber / 2)],
            stock.Select(item => item.number));
        // Pins the rounding with an odd maximum: half of 5 is 2, since whole numbers are divided.
        Assert.Equal((5, 2), (stock[8].maxNumber, stock[8].number));
        Assert.All(stock, item => Assert.True(item.isOpen));
        Assert.NotNull(rush.startMusic);
    }

    [Fact]
    public void TheClockCountsWholeSecondsIntoMinutesAndNeverRunsAhead()
    {
        var (game, rush) = Started();
        (rush.TIMER, rush.seconds) = (true, 50);
        game.Run(20);
        var counted = (rush.minutes * 60) + rush.seconds - 50;
        Assert.Equal(1, rush.minutes);
        // A reading of 1 minute 9 counts as 69 - 50 = 19, and 1 minute 10 as 20. One second may be
        // missing because the last one need not be complete, but 21 would mean that the clock runs
        // ahead.
        Assert.InRange(counted, 19, 20);
    }

    /// <summary>
    /// Each part is padded to two digits, and minutes beyond 99 are neither cut nor turned into
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(3, 7, "03 : 07")]
    [InlineData(12, 45, "12 : 45")]
    [InlineData(105, 0, "105 : 00")]
    public void ATimeShowsTwoDigitsAPartOrMore(int minutes, int seconds, string shown) =>
        Assert.Equal(shown, RushRecord.Show(minutes, seconds));

    /// <summary>
    /// Minutes decide first and seconds break a tie. So 3:50 beats 4:30 despite its greater
    /// seconds, and 5:00 loses to it despite its smaller ones.
    /// </summary>
    [Theory]
    [InlineData(null, null, 4, 30, 4, 30)] // the first finished run is the record
    [InlineData(4, 30, 4, 10, 4, 10)] // as many minutes and fewer seconds
    [InlineData(4, 30, 3, 50, 3, 50)] // fewer minutes, though more seconds
    [InlineData(4, 30, 4, 40, 4, 30)] // slower
    [InlineData(4, 30, 5, 0, 4, 30)]
    public void ARunIsAlwaysKeptAndTheFastestIsTheRecord(int? minutesBefore, int? secondsBefore, int minutes, int seconds, int bestMinutes, int bestSeconds)
    {
        var store = new Store();
        // With null the store stays empty, which is the state before the first finished run.
        // Otherwise an old last time of 9 minutes is set as well, and Keep must overwrite it even
        // when the record stands.
        if (minutesBefore is { } before)
        {
            store.SetInt(Keys.RushMinutes, 9);
            store.SetInt(Keys.RushRecordMinutes, before);
            store.SetInt(Keys.RushRecordSeconds, secondsBefore!.Value);
        }

        var best = RushRecord.Keep(store, minutes, seconds);
        Assert.Equal((minutes, seconds), (store.GetInt(Keys.RushMinutes), store.GetInt(Keys.RushSeconds)));
        Assert.Equal((bestMinutes, bestSeconds), (store.GetInt(Keys.RushRecordMinutes), store.GetInt(Keys.RushRecordSeconds)));
        Assert.Equal((bestMinutes, bestSeconds), best);
        // Keep sets the values without flushing; writing them to disk is left to its caller.
        Assert.Equal(0, store.Flushes);
    }

    [Fact]
    public void TheEndWritesTheTimeAndTheRecordIntoTheResults()
    {
        var (game, rush) = Started();
        // The last time of 9 minutes must give way to this run's, while the record of 2:05 is
        // faster than 3:07 and has to stay.
        game.Runtime.Store.SetInt(Keys.RushMinutes, 9);
        game.Runtime.Store.SetInt(Keys.RushRecordMinutes, 2);
        game.Runtime.Store.SetInt(Keys.RushRecordSeconds, 5);
        (rush.minutes, rush.seconds) = (3, 7);
        rush.TRANS(BossRushScr.EndNumber);
        // No tick lies between the call and this check, so TRANS must fill in the texts and the
        // record's two parts at once.
        Assert.Equal(("03 : 07", "02 : 05", "02", "05"), (rush.timeText.Text, rush.recordText.Text, rush.rm, rush.rs));
    }

    /// <summary>
    /// No arena carries these numbers, so each must be turned into the end.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(11)]
    public void ABossWhoseNextArenaIsMissingHandsOverToTheEnd(int next)
    {
        var (game, rush) = Started();
        WalkThroughTheArch(game, rush);
        // Lets the passage into the first arena finish, so that the next call starts from a
        // settled room.
        game.Run(1.1f);
        rush.TRANS(next);
        Assert.True(game.RunUntil(() => !rush.trans, seconds: 1.1f));
        // The number held afterwards is that of the end, not the one asked for.
        Assert.Equal(("end", false, BossRushScr.EndNumber), (game.CurrentRoom.Name, rush.TIMER, rush.number));
        Assert.Equal(rush.TimeShown, rush.timeText.Text);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void OnlyTheThirdAndFourthArenasTakeTheHeroAtTheirOwnPlace(int number, bool atItsOwnPlace)
    {
        // The copied content must last as long as the game that reads it, so the folder is
        // disposed when the test ends.
        using var scratch = new ScratchFolder();
        scratch.CopyContentWithoutLocations();
        var shipped = ContentFolder.Locate();
        scratch.Write("locations/rush/location.yaml", shipped.Text("locations/rush/location.yaml"));
        var hall = shipped.Text("locations/rush/rooms/hall.yaml");
        // The hall's list now ends in the trial room instead of the last three arenas. Replace
        // returns the text unchanged when it finds no match, so a change to the shipped rooms has
        // to be followed in these strings.
        scratch.Write("locations/rush/rooms/hall.yaml", hall.Replace("swamp/arena, guards/arena, illusion/arena]", "trial/arena]", StringComparison.Ordinal));
        var arena = shipped.Text("locations/rush/rooms/champ.yaml").Replace("[100, 0]", "[200, 0]", StringComparison.Ordinal);
        // The trial room is the champ's room under another arena number. Room and boss stay the
        // same in each case, so a difference in where the hero lands comes from the number alone.
        scratch.Write("locations/rush/rooms/trial.yaml", arena.Replace("rush-arena: 2", $"rush-arena: {number}", StringComparison.Ordinal));
        var game = new Rehearsal { Content = scratch.AsContent(), Location = "rush" }.StartAndSettle();
        var rush = game.Find<BossRushScr>();
        var trial = Arena(game, "trial");

        // Called straight from the hall, without the walk or the earlier bosses.
        rush.TRANS(number);
        Assert.True(game.RunUntil(() => trial.boss.agr, seconds: 1.1f));
        // The two places must lie more than 0.5 apart for this check to tell them from each other.
        Assert.Equal(atItsOwnPlace ? trial.Node.X : trial.arrival!.X, game.Hero.Node.X, 0.5f);
    }

    [Fact]
    public void WhatABossLeavesBehindGoesWithItsArenaOrEndsBeforeTheNextBossWakes()
    {
        var (game, rush) = Started();
        // Taken before the rush starts, so that whatever belongs to the scene from the outset is
        // not counted as left behind.
        var before = Loose(game);
        WalkThroughTheArch(game, rush);
        var (maneater, champ) = (Arena(game, "maneater"), Arena(game, "champ"));
        Assert.True(game.RunUntil(() => maneater.boss.IsFighting, seconds: 5));
        game.Hero.UnDead = true;
        maneater.boss.Begin("Attack_4");
        game.Run(1.2f);
        // Proves that the attack has grown thorns; without them the checks at the end would pass
        // without testing anything.
        Assert.Contains(game.Scene.Root.Tree(), IsThorns);
        Kill(game, maneater.boss);
        Assert.True(game.RunUntil(() => champ.boss.agr, seconds: 1.1f));
        // The present held by RoomObjects is allowed to remain at the top of the scene. The next
        // line looks through the whole tree, so thorns inside a room are found as well.
        Assert.DoesNotContain(Loose(game).Except(before), node => node != game.Scene.Get<RoomObjects>().Present);
        Assert.DoesNotContain(game.Scene.Root.Tree(), IsThorns);
    }

    [Fact]
    public void TheSwampMonstersSplashesAndThornsEndByThemselvesInsideItsArena()
    {
        var (game, rush) = Started();
        var before = Loose(game);
        WalkThroughTheArch(game, rush);
        // No waiting is needed between the kills, because Kill itself waits up to 5 seconds for
        // its boss to start fighting.
        Kill(game, Arena(game, "maneater").boss);
        Kill(game, Arena(game, "champ").boss);
        var swamp = Arena(game, "swamp");
        Assert.True(game.RunUntil(() => swamp.boss.IsFighting, seconds: 5));
        game.Hero.UnDead = true;
        swamp.boss.Begin("Attack_2");
        // Waits for both spawners, so the boss falls while its attack is still under way.
        Assert.True(game.RunUntil(() => game.Scene.Root.All<ThornSpawner>().Count() == 2, seconds: 2));
        var arena = swamp.room.Bounds;
        Kill(game, swamp.boss);

        var furthest = 0f;
        // The condition also measures: each time it is asked, it notes how far any spawner lies
        // outside the arena. It holds once nothing new but the present is left at the top of the
        // scene.
        Assert.True(game.RunUntil(() =>
        {
            foreach (var thorns in game.Scene.Root.All<ThornSpawner>()) furthest = MathF.Max(furthest, OutsideBy(arena, thorns.Node.X));
            return Loose(game).Except(before).All(node => node == game.Scene.Get<RoomObjects>().Present);
        }, seconds: 2));
        // An exact zero is right here, because OutsideBy gives 0 for every place inside the area.
        Assert.Equal(0, furthest);
    }

    /// <summary>
    /// For an area from 10 to 50, 53 gives the greater of -43 and 3, which is 3. For 20 both
    /// distances are negative and the result is 0.
    /// </summary>
    private static float OutsideBy(Box area, float x) => MathF.Max(area.Min.X - x, x - area.Max.X) is > 0 and var by ? by : 0;

    private static (Rehearsal Game, BossRushScr Rush) Started()
    {
        // Waits just past the mark at which the stock is filled, so tests can read the items or
        // set the clock without the start changing them afterwards.
        var game = new Rehearsal { Location = "rush" }.StartAndSettle(BossRushScr.FillMark + 0.1f);
        return (game, game.Find<BossRushScr>());
    }

    /// <summary>Walks from the start of the hall to its end, past the prompt that tells the rules, and so starts the rush.</summary>
    private static void WalkThroughTheArch(Rehearsal game, BossRushScr rush)
    {
        // The prompt pauses the clock halfway, so the walk takes two holds with the talk between
        // them.
        game.HoldUntil(Key.D, () => game.Runtime.Clock.IsPaused);
        game.TalkThrough();
        game.HoldUntil(Key.D, () => rush.O);
    }

    /// <summary>
    /// Finds arenas by room name, also those the hero has not reached yet. First throws if no arena
    /// has that room.
    /// </summary>
    private static BossRushArena Arena(Rehearsal game, string room) =>
        game.Scene.Root.All<BossRushArena>().First(arena => arena.room.Name == room);

    /// <summary>Takes its health away until it falls; a boss of stages needs it taken once a stage.</summary>
    private static void Kill(Rehearsal game, Boss boss)
    {
        // The boss must be fighting before its health is taken, which also carries the caller
        // through the passage into its arena.
        Assert.True(game.RunUntil(() => boss.IsFighting, seconds: 5));
        Assert.True(game.RunUntil(() =>
        {
            // Set anew each time the condition is asked, so health that a new stage gives back is
            // taken away again.
            boss.enStats.health = 0;
            return boss.oneDead;
        }, seconds: 3));
    }

    private static bool IsThorns(Node node) => node.Name.StartsWith("maneater-thorns", StringComparison.Ordinal);

    /// <summary>What hangs at the top of the scene, outside every room: whatever was made with no parent.</summary>
    private static Node[] Loose(Rehearsal game) => game.Scene.Root.Children.ToArray();
}
