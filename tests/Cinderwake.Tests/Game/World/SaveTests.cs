using System.Diagnostics;
using Cinderwake.Desktop;
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The workshop holds what the fortress lacks (a blood pool, an altar, every kind of wall), and the fortress what the workshop
    /// cannot reach: a way out to the city and a waystone there, which open a path on its map and a card of its waystone.
    /// </summary>
    private static readonly Dictionary<string, Campaign> Campaigns = new()
    {
        [Rehearsal.Workshop] = new(
            Room: null,
            Rest: "yard/start",
            Brazier: "shrines/brazier",
            HeldBack: "switches/lever",
            Later: ["course/west", "triggers/waymark"],
            Unchanging: ["teleports"],
            Visit: game =>
            {
                game.Leave("shrines/road");
                game.GoTo("cellar/bones").GoTo("triggers/jump-help").Answer(Key.Enter);
                game.GoTo("switches/kick-down").Run(3);
                game.Answer(Key.Enter);
            }),
        ["fortress"] = new(
            Room: "ascent",
            Rest: "ascent/brazier",
            Brazier: "ascent/brazier",
            HeldBack: "postern/prize",
            Later: ["gatehouse/fight"],
            Unchanging: [],
            Visit: game =>
            {
                game.GoTo("courtyard/waystone").Leave("postern/road");
                game.GoTo("yard/waystone").Teleport(scene: 1);
                game.GoTo("ascent/heal-help").Answer(Key.Enter);
                game.GoTo("barrow/sword").Run(3);
                game.Answer(Key.Enter);
            }),
    };

    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Theory]
    [InlineData(Rehearsal.Workshop)]
    [InlineData("fortress")]
    public void ANewProcessFindsEverythingAsItWasSavedAndNothingThatCameAfter(string location)
    {
        var campaign = Campaigns[location];
        List<string> saved;
        using (var folder = new SaveFolder(scratch.Root))
        {
            var game = Wayfaring.Launch(folder, "warden-sword fire-sword-rune", location, campaign.Room);
            game.Run(0.5f);
            var fresh = Progress.Describe(game);
            campaign.Visit(game);
            ChangeEverything(game, campaign);
            game.SaveAtTheBrazier(campaign.Brazier);
            saved = Progress.Describe(game);
            Assert.Equal(campaign.Unchanging, saved.Intersect(fresh).Select(Name));

            Work(game, campaign.Rest, game.Placed(campaign.HeldBack).Room, game.NodeOf(campaign.HeldBack).Find<SavedSwitch>()!);
            foreach (var path in campaign.Later) game.GoTo(path);
            game.Hero.HS.giveExp(5000);
            game.Hero.DoubleJumpSkill = true;
            game.Kit.Get<Inventory>().Item("old-bone").Add(4);
            var later = Progress.Describe(game).Except(saved).Select(Name);
            Assert.Superset(new HashSet<string>(["level", "abilities", "items", "map", "plot", "switches"]), later.ToHashSet());
            game.Hero.HS.canvas.SoundChange(false);
        }

        using (var child = StartSaves("--show"))
        {
            var found = child.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            child.WaitForExit();
            Assert.Equal(saved, found);
        }

        using var reopened = new SaveFolder(scratch.Root);
        var again = Wayfaring.Launch(reopened, location: location);
        again.Run(0.5f);
        again.AssertStandsAt(campaign.Brazier);
        Assert.True(again.Hero.HS.canvas.Effects.Mute);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(150)]
    public void AProcessKilledWhileItSavesLeavesOneWholeSave(int saves)
    {
        using var child = StartSaves();
        for (var read = 0; read < saves; read++) child.StandardOutput.ReadLine();
        Assert.False(child.HasExited);
        child.Kill();
        var finished = saves + child.StandardOutput.ReadToEnd().Count(letter => letter == '\n');
        child.WaitForExit();

        using var folder = new SaveFolder(scratch.Root);
        var game = Wayfaring.Launch(folder);
        Assert.InRange(game.Hero.HS.kills, finished, finished + 1);
        Assert.Equal(game.Hero.HS.kills, game.Kit.Get<Inventory>().Item(SavesVerb.Tally).number);
        Assert.Empty(game.Runtime.Store.Notices);
    }

    [Theory]
    [InlineData(Key.E)]
    [InlineData(Key.PadLeftTrigger)]
    [InlineData(Key.Pointer)]
    public void SavingRestsTheHeroBringsEnemiesBackAndPausesUntilItIsConfirmed(Key key)
    {
        var game = new Rehearsal { Gear = "weak-heal-rune:2" }.Start().GoTo("shrines/brazier");
        var (store, stats, heal) = (game.Runtime.Store, game.Hero.HS, game.Kit.Get<Inventory>().Item("weak-heal-rune"));
        stats.healthChange(-40);
        stats.SpendStamina(60);
        stats.debuff(EnemyDamage.Debuff.Poison, 30, 1);
        heal.number = 1;
        store.SetInt(Keys.Kill(Keys.LastKill), 1);

        if (key == Key.Pointer) game.Click("save-offer");
        else game.Tap(key);
        game.Run(1);
        Assert.Contains("Game saved", game.Runtime.TextsShown());
        Assert.False(game.IsInPlayersHands() || store.Has(Keys.Kill(Keys.LastKill)));

        game.Answer(Key.PadSouth, Key.Up, Key.Up);
        Assert.True(game.IsInPlayersHands() && game.Hero.OnGround);
        Assert.Equal(stats.maxHealth, stats.health);
        Assert.Equal(stats.maxStamina, stats.stamina);
        Assert.False(stats.poison);

        // It rests him, and no more: a healing rune spent stays spent.
        Assert.Equal(1, heal.number);
    }

    /// <summary>A draft that leads to /dev/full meets the disk as a full one does: it opens, and every write fails for want of room.</summary>
    [Fact]
    public void OnAFullDiskTheSavePointClaimsNoSaveWhileTheBannerSaysThatItFailed()
    {
        using var folder = new SaveFolder(scratch.Root);
        var game = Wayfaring.Launch(folder).GoTo("shrines/brazier");
        var banner = new NoticeBanner(game.Content, game.Runtime.Store);
        var draft = Path.Combine(scratch.Root, "save.tmp");
        File.CreateSymbolicLink(draft, "/dev/full");

        game.Tap(Key.E);
        for (var tick = 0; tick < 120; tick++)
        {
            game.Runtime.Tick();
            banner.Advance(Clock.TickLength);
        }

        Assert.Equal(StoreNotice.WriteFailed, banner.Shown);
        Assert.DoesNotContain(game.Runtime.TextsShown(), text => text.StartsWith("Game saved") || text.StartsWith("You are rested"));
        Assert.True(game.IsInPlayersHands());

        File.Delete(draft);
        game.Tap(Key.E);
        game.Run(1);
        Assert.Contains("Game saved", game.Runtime.TextsShown());
    }

    [Fact]
    public void TheOfferToSaveLeavesTheJumpKeyAloneAndEndsWithTheBrazier()
    {
        var game = new Rehearsal().Start().GoTo("shrines/brazier");
        game.Hold(Key.Space, 0.2f);
        Assert.False(game.Hero.OnGround);

        game.GoTo("yard/start").Answer(Key.E);
        Assert.False(game.Runtime.Store.Has(Keys.Prolog));
    }

    [Fact]
    public void AfterADeathTheGameGoesOnFromTheLastSave()
    {
        var game = new Rehearsal().Start();
        game.SaveAtTheBrazier();
        game.GoTo("cellar/bones");
        game.Runtime.Store.SetInt(Keys.Kill(1), 1);
        game.Hero.Node.Teleport(game.CurrentRoom.Bounds.Min.WithZ() + new Vector3(74, 12, 0));
        game.Run(4);
        game.Click("game-over-continue");
        game.Run(0.5f);

        game.AssertStandsAt("shrines/brazier");
        Assert.True(game.IsInPlayersHands() && game.NodeOf("cellar/bones").Active);
        Assert.Equal(0, game.Kit.Get<Inventory>().Item("old-bone").number);
        Assert.False(game.Runtime.Store.Has(Keys.Kill(1)));
    }

    [Fact]
    public void ANewGamePlusAsksFirstThenKeepsTheHeroAndForgetsTheWorld()
    {
        const string Gear = "warden-sword moriat-letter old-bone:5";
        var game = new Rehearsal { Gear = Gear, Store = { [Keys.Language] = 2, [Keys.Rated] = 1 } }.Start();
        var store = game.Runtime.Store;
        game.Hero.kickDownSkill = true;
        game.SaveAtTheBrazier();
        game.Hero.HS.giveExp(200);
        game.Kit.Get<Bestiary>().Kinds[0].Open(Language.English);
        game.GoTo("shrines/altar").Answer(Key.E, Key.Enter);
        Assert.True(game.IsInPlayersHands() && !store.Has(Keys.NewGamePlus));

        game.Answer(Key.E, Key.Left, Key.Enter);
        var inventory = game.Kit.Get<Inventory>();
        Assert.Equal(1, game.Scene.Index);
        Assert.Equal((2, 2, 1), (store.GetInt(Keys.NewGamePlus), store.GetInt(Keys.Language), store.GetInt(Keys.BossRush)));
        Assert.Equal((2, "warden-sword", 5), (game.Hero.HS.level, game.Hero.HS.Weapon?.equipName, inventory.Item("old-bone").number));
        Assert.True(game.Kit.Get<Bestiary>().Kinds[0].IsOpen);
        Assert.False(game.Hero.kickDownSkill || inventory.Item("moriat-letter").isOpen);
        Assert.DoesNotContain(store.Values.Keys, key => key is Keys.Prolog or Keys.PointNumber or Keys.Rated || key.Contains("workshop"));
    }

    /// <summary>Changes all that any location holds, but for one switch that is held back for after the save.</summary>
    private static void ChangeEverything(Rehearsal game, Campaign campaign)
    {
        var (stats, inventory, canvas) = (game.Hero.HS, game.Kit.Get<Inventory>(), game.Hero.HS.canvas);
        foreach (var placed in game.Kit.Get<LocationPlan>().Objects.Where(placed => $"{placed.Room.Name}/{placed.Name}" != campaign.HeldBack))
        {
            if (game.Kit.Get<PlacedNodes>().Find(placed)?.Find<SavedSwitch>() is { } thing) Work(game, campaign.Rest, placed.Room, thing);
        }

        foreach (var pool in game.Scene.Root.All<BloodPool>()) pool.pool = 4;
        stats.giveExp(700);
        stats.Increase(1);
        stats.kills = 12;
        stats.strongRunes = true;
        game.Hero.HighJumpSkill = true;
        inventory.Rune("fire-sword-rune").runeLevel = 3;
        stats.equipNumberChose(false);
        inventory.Gear("robber-cap").open();
        inventory.Gear("robber-cap").equip();
        stats.canvas.switchEquip(false);
        game.Kit.Get<Bestiary>().Kinds[0].Open(Language.English);

        // Where there is a hint about stat points, it comes a second after the second level.
        game.Run(1.5f);
        game.TalkThrough();

        canvas.MusicChange(false);
        CanvScript.MoveCopy(canvas.HeroControlButtonsPosition[0], new Vector2(300, 200));
        canvas.BUTTON_POSITION_SAVE();

        // As the title screen's choice does: the scene keeps its words until the next one is built.
        game.Runtime.Store.SetInt(Keys.Language, (int)Language.Portuguese);
    }

    /// <summary>Strikes a chest, a lever, a stone or a wall with what it answers to, and waits for whatever that sets off.</summary>
    private static void Work(Rehearsal game, string rest, RoomPlan room, SavedSwitch thing)
    {
        game.GoTo(rest).Kit.Get<Location>().Room(room.Name).Node.Active = true;
        var wall = thing as ElementalWall;
        var element = wall is null ? SpellDamage.DamageType.kickDown : Enum.Parse<SpellDamage.DamageType>(wall.WallType.ToString(), true);
        var blow = new Node("blow", wall is null ? Tags.Weapon : Tags.Missile);
        blow.LocalPosition = thing.Node.Get<Collider>().Bounds.Centre.WithZ();
        blow.Add(new Collider { Circle = 1 });
        blow.Add(new SpellDamage { hero = game.Hero, damageType = element, SkillLevel = 3 });
        game.Scene.Root.Attach(blow).Destroy();
        game.Runtime.Tick();
        Assert.True(thing.IsUsed && game.RunUntil(game.IsInPlayersHands, 20), thing.Key);
    }

    private static string Name(string line) => line[..line.IndexOf(' ')];

    /// <summary>Starts the game in a process of its own, on this test's folder of saves.</summary>
    private Process StartSaves(params string[] options)
    {
        string[] arguments = [typeof(SavesVerb).Assembly.Location, "saves", scratch.Root, .. options];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    /// <summary>How a location's round trip goes: where it starts and rests, what it visits before the save and after it.</summary>
    /// <param name="Room">The first room, which skips any opening.</param>
    /// <param name="Rest">A quiet spot, to stand at while the switches are struck.</param>
    /// <param name="HeldBack">The one switch that is struck only after the save.</param>
    /// <param name="Later">Where the hero goes after the save, into a prompt or an arena.</param>
    /// <param name="Unchanging">The lines of the description that this location has no way to change.</param>
    /// <param name="Visit">What only this location does before the save.</param>
    private sealed record Campaign(
        string? Room, string Rest, string Brazier, string HeldBack, string[] Later, string[] Unchanging, Action<Rehearsal> Visit);
}
