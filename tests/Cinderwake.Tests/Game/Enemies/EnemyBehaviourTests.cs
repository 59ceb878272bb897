/*
 * Checks behaviour that many enemies share: waking, staggering, dying, dropping trophies, chasing
 * over ledges, parting from the hero's body, and fighting in arenas. Simple cases start a plain
 * Rehearsal and place an enemy with Spawn; cases that need a certain floor or room line go through
 * trial.Start, which takes both as text. A letter in the floor marks the place that an "at" in the
 * room line refers to. Tests that depend on a room being left and entered again use
 * LeaveAndReturn, and the arena tests build their room with ArenaOf and StartArena.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

/// <summary>
/// The class fixture gives all these tests one shared EnemyTrial, while each test gets its own
/// instance of this class.
/// </summary>
public sealed class EnemyBehaviourTests(EnemyTrial trial) : IClassFixture<EnemyTrial>
{
    private const string ArenaFloor = "..G..A.........c..c....G..";
    /// <summary>
    /// The foes have no kind here; ArenaOf fills it in, and it looks for the exact text "{at: c}",
    /// so the two must change together.
    /// </summary>
    private const string Arena = "gates: {template: lattice, at: G}, fight: {arena: foes, gates: gates, at: A}, foes: {at: c}";

    /// <summary>
    /// Wherever a new hero stands, only one of a spitter's two gobs lands: with its poison the volley takes 10 to 18 % of his
    /// health, one common blow's worth.
    /// </summary>
    [Theory]
    [InlineData(6, 1)]
    [InlineData(12, 2)]
    [InlineData(20, 3)]
    [InlineData(30, 4)]
    public void OnlyOneGobOfASpittersVolleyLandsAndItTakesOneBlowsWorth(float distance, int seed)
    {
        var game = new Rehearsal { Seed = seed }.Start();
        game.Run(0.5f);
        var spitter = Spawn(game, "toxic-spitter", distance);
        // With its triggers off and AGR called by hand, the spitter is woken the same way at every
        // distance.
        foreach (var trigger in spitter.Node.All<AggroTrigger>()) trigger.Enabled = false;
        spitter.AGR();
        spitter.Node.Rotation = Rotations.Facing(left: true);
        spitter.Begin("Attack");
        var (stats, blows, last) = (game.Hero.HS, 0, game.Hero.HS.health);
        for (var tick = 0; tick < 8 * 60; tick++)
        {
            // Once the volley is over the spitter is taken out of the scene, so the rest of the
            // 480 ticks shows only what this one attack does.
            if (spitter.Doing is null) spitter.Node.Active = false;
            game.Runtime.Tick();
            // Only a loss of more than 2 within one tick counts as a blow. Poison that drains less
            // per tick is left out of this count but is part of the total share checked below.
            if (last - stats.health > 2) blows++;
            last = stats.health;
        }

        Assert.Equal(1, blows);
        Assert.InRange((stats.maxHealth - stats.health) / stats.maxHealth, 0.1f, 0.18f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACorpseNeitherRecoversNorWakesNorBlocks(bool stunned)
    {
        var game = new Rehearsal().Start();
        var ghoul = Spawn(game, "ghoul", 8);
        if (stunned) ghoul.enStats.debuff(0, 0.3f, EnemyDebuff.Stun);
        else ghoul.DMG(100);
        game.Run(0.1f);
        Assert.True(ghoul.stun || ghoul.dmgTaken);

        ghoul.enStats.health = 0;
        // A second is longer than the 0.3 s stun, so a recovery that ignored death would have
        // shown by now. AGR then tries to wake the corpse, and the hero walks through the place
        // where it lies.
        game.Run(1);
        ghoul.AGR();
        game.Hold(Key.Right, 1);

        Assert.False(ghoul.agr || ghoul.cooldown || ghoul.animator.GetBool(Poses.Hurt));
        Assert.StartsWith("dead", ghoul.animator.State);
        Assert.True(game.Hero.Node.X > ghoul.Node.X + 5);
    }

    [Fact]
    public void AHeavyKickDownStaggersASleeperWithoutWakingItAndASpellOnlyWakes()
    {
        var game = new Rehearsal().Start();
        var (kicked, burnt) = (Spawn(game, "ghoul", 60), Spawn(game, "ghoul", 70));
        kicked.OnHit(HitKind.KickDown, 0);
        burnt.OnHit(HitKind.Missile, 0);
        // Each pair is checked both ways: the kick staggers and does not wake, the missile wakes
        // and does not stagger.
        Assert.Equal((true, false), (kicked.dmgTaken, kicked.agr));
        Assert.Equal((false, true), (burnt.dmgTaken, burnt.agr));
    }

    [Fact]
    public void ASleeperWokenWhileItReelsFinishesTheStaggerBeforeItCloses()
    {
        var game = new Rehearsal().Start();
        var ghoul = Spawn(game, "ghoul", 60);
        ghoul.OnHit(HitKind.KickDown, 0);
        ghoul.AGR();
        Assert.False(ghoul.cooldown);
        // Waking it must not start the cooldown while it still reels; both flags have to change
        // over within a second.
        Assert.True(game.RunUntil(() => ghoul is { dmgTaken: false, cooldown: true }, seconds: 1));
    }

    [Fact]
    public void AClipWakesAnEscortThatItsRoomLineNames()
    {
        // The two g marks become escort-1 and escort-2, the names that the horn's list calls.
        var game = trial.Start(
            "..................b.g.g.",
            "escort: {enemy: ghoul, at: g, active: true}, horn: {template: horn, at: b, bossesEnemyAg: {enemies: [escort-1, escort-2]}}");
        // The checks at 0.4 s and 0.6 s enclose the moment of the clip's call, so waking too early
        // fails as well as not waking.
        game.Run(0.4f);
        Assert.Equal([false, false], Awake());
        game.Run(0.2f);
        Assert.Equal([true, true], Awake());

        IEnumerable<bool> Awake() => game.Scene.Root.All<GhoulCont>().Select(ghoul => ghoul.agr);
    }

    [Theory]
    [InlineData("ghoul", "ground-dust")]
    [InlineData("berserk", "axe-dust")]
    public void ABlowIntoTheGroundRaisesOneCloudOfDust(string kind, string dust)
    {
        var game = new Rehearsal().Start();
        var enemy = Spawn(game, kind, 60);
        enemy.AGR();
        enemy.Begin("Attack");
        game.Run(1.7f);
        // Single fails on two clouds as well as on none, so a blow that raised its dust twice
        // would be caught.
        Assert.Single(game.Scene.Root.Tree(), node => node.Name == dust);
    }

    [Fact]
    public void AStaggerEndsTheIceDogsBackJump()
    {
        var game = new Rehearsal().Start();
        var dog = Spawn(game, "ice-dog", 60);
        // The dog is put into the leap by hand and struck before any tick passes, so only the
        // stagger can have ended the move.
        dog.Begin(Poses.BackJump);
        dog.DMG(100);
        Assert.Null(dog.Doing);
    }

    [Fact]
    public void AKilledEnemyStaysAwayAndAnAmbushWaitsForItsArea()
    {
        var game = trial.Start(
            "....T.......a...b...c...", "a: {enemy: ghoul, at: a}, b: {enemy: ghoul, at: b}, c: {enemy: ghoul, at: c, ambush: T}");
        game.Run(0.1f);
        // The third ghoul is in the room but inactive until the hero enters the area marked T.
        Assert.Equal((true, true, false), Present());
        game.Find("a").Get<EnemyStats>().health = 0;

        LeaveAndReturn(game);
        // Walking right again takes the hero over T, which brings out the ambusher; the first
        // ghoul stays gone because it was killed before he left.
        game.Hold(Key.Right, 1.5f);
        Assert.Equal((false, true, true), Present());

        (bool, bool, bool) Present() => (game.Find("a").Active, game.Find("b").Active, game.Find("c").Active);
    }

    [Fact]
    public void AnEnemyThatOutlivesARoomCopyDropsItsTrophyIntoTheNewOne()
    {
        var game = trial.Start("...................g....", "ghoul: {enemy: ghoul, at: g, lasts: true, GhoulCont: {chanceToDrop: 100}}");
        LeaveAndReturn(game);
        // It dies only after the return, so the trophy has to appear under the objects of the room
        // as it is now present.
        game.Find<EnemyStats>().health = 0;
        game.Run(0.1f);
        Assert.Single(game.Hero.HS.Scene.Get<RoomObjects>().Present!.All<GetEquip>());
    }

    [Fact]
    public void AChaserHopsALedge()
    {
        var game = trial.Start("......###h..g...........", "step: {hop: 2, at: h}, ghoul: {enemy: ghoul, at: g}");
        var ghoul = game.Find<GhoulCont>();
        game.Run(0.1f);
        ghoul.AGR();
        Assert.True(game.RunUntil(() => ghoul.Node.X < 24));
    }

    /// <summary>
    /// They part in a fraction of a second: he goes out the near side, or where a wall or a drop is there the enemy steps back
    /// instead, and he faces the way he is steered.
    /// </summary>
    [Theory]
    [InlineData("....................##", 40, 4)]
    [InlineData("....................##", 82.8f, 4)]
    [InlineData("..........###.........", 54.5f, 12)]
    public void AnEnemyLeftInsideTheHeroPartsFromHimWithinAMomentNeverThroughAWallOrOffALedge(string floor, float heroAt, float heroY)
    {
        var game = trial.Start(floor, "lamp: {template: prop-light, at: [1, 1]}");
        game.Hero.Node.Teleport(new Vector3(heroAt, heroY, 0));
        game.Run(0.1f);
        var ghoul = game.Spawn("ghoul", ahead: -1.5f);
        foreach (var sight in ghoul.All<AggroTrigger>()) sight.Enabled = false;
        game.Runtime.Tick();
        // The overlap is confirmed first, since a ghoul that never stood inside him would make the
        // parting below pass for nothing.
        Assert.True(game.DepthInHero(ghoul) > 1);
        game.Input.Press(Key.A);
        Assert.True(game.RunUntil(() => game.DepthInHero(ghoul) == 0, seconds: 0.2f));
        Assert.Equal(heroAt, game.Hero.Node.X, tolerance: 6);
        // The small tolerance on height is what shows that he was not pushed off a ledge, and the
        // wider one on X that he was not thrown far.
        Assert.Equal(heroY, game.Hero.Node.Y, tolerance: 0.05f);
        Assert.True(game.Hero.RotateLeft);
    }

    /// <summary>
    /// A roll carries the hero through a walker at its full speed, and where it ends inside the body, even a broad one, he comes
    /// out on the far side within a moment instead of being turned back.
    /// </summary>
    [Theory]
    [InlineData("ghoul", 8)]
    [InlineData("ghoul", 19)]
    [InlineData("slug", 12)]
    [InlineData("slug", 20)]
    public void ARollCarriesTheHeroThroughAWalkerAndOutOfItsFarSide(string kind, float ahead)
    {
        var game = new Rehearsal().Start();
        game.Run(0.3f);
        var enemy = game.Spawn(kind, ahead);
        foreach (var sight in enemy.All<AggroTrigger>()) sight.Enabled = false;
        game.Run(0.3f);
        var (hero, from) = (game.Hero, game.Hero.Node.X);
        game.Tap(Key.LeftShift);
        game.Run(0.2f);
        // At 55 units a second, 0.2 s carries him 11 units; a walker that slowed the roll by more
        // than 1 unit would fail this.
        Assert.Equal(from + (55 * 0.2f), hero.Node.X, tolerance: 1);
        // The overlap must be gone after the roll has ended, so merely passing through during it
        // is not enough.
        Assert.True(game.RunUntil(() => !hero.roll && game.DepthInHero(enemy) == 0, seconds: 0.6f));
        Assert.True(hero.Node.X > enemy.X, "he comes out beyond it");
    }

    [Theory]
    [InlineData("ghoul", 54.5f)]
    [InlineData("smasher", 54.5f)]
    [InlineData("smasher", 50)]
    public void AWalkerBelowTheStepThatTheHeroStandsOnHopsUpAndReachesHim(string kind, float heroAt)
    {
        var game = trial.Start("..........###h.........", "step: {hop: 2, at: h}");
        game.Hero.Node.Teleport(new Vector3(heroAt, 12, 0));
        var enemy = Spawn(game, kind, ahead: 16);
        enemy.AGR();
        // He must still be standing on the step before the wait, so that a hit means the enemy
        // came up to him.
        Assert.Equal(12, game.Hero.Node.Y, tolerance: 0.01f);
        Assert.True(game.RunUntil(game.HeroIsHurt, seconds: 8));
    }

    [Fact]
    public void AnArenaShutsUntilItsLastEnemyDiesAndStaysOpenOnceSaved()
    {
        var game = StartArena();
        var (zone, hero, door) = (game.Find<FightZone>(), game.Hero.Node, game.Find("west"));
        game.Run(0.5f);
        Assert.All(zone.enemies, enemy => Assert.False(enemy.agr || enemy.Node.Get<Collider>().Enabled));

        game.Hold(Key.Right, 1.2f);
        // He walks in far enough to start the fight and then tries to leave by the way he came;
        // the gate has to hold him on its inner side.
        game.Hold(Key.Left, 2);
        Assert.All(zone.enemies, enemy => Assert.True(enemy.agr));
        Assert.True(hero.X > game.Find("gates-1").X);

        zone.enemies[0].enStats.health = 0;
        game.Run(0.1f);
        // With one of the two enemies dead the arena is neither won nor open.
        Assert.False(zone.isTrue || door.Active);
        zone.enemies[1].enStats.health = 0;
        game.Run(1);
        // Saving writes the zone's name to the store, and that key is what the second game below
        // starts with.
        zone.saveZone();
        game.Hold(Key.Left, 2);
        Assert.Equal("porch", game.CurrentRoom.Name);
        Assert.True(game.Runtime.Store.Has(zone.zoneName));

        // The new game is given only the saved key, so an arena that stays quiet with its enemies
        // gone shows that the key alone settles it.
        var later = StartArena(zone.zoneName);
        later.Hold(Key.Right, 2);
        Assert.False(later.Find<FightZone>().agr);
        Assert.DoesNotContain(later.Find<FightZone>().enemies, enemy => enemy.Node.Active);
    }

    /// <summary>
    /// The first row uses the good floor, so the kind of enemy alone is at fault there; the others
    /// use a citizen, which that floor accepts, and each spoils the floor in one way. The refusal
    /// has to come while the room is being started.
    /// </summary>
    [Theory]
    [InlineData(ArenaFloor, "ghoul", "cannot hold")]
    [InlineData("..G..A....c..c.G..........", "citizen", "needs 72")]
    [InlineData("..GA...........c..c....G..", "citizen", "shut out")]
    [InlineData("..G..A.........c.......G.c", "citizen", "outside")]
    [InlineData("..G..A......^..c..c....G..", "citizen", "pit")]
    [InlineData(".....A.........c..c....G..", "citizen", "the door 'west'")]
    public void AnArenaThatCouldTrapOrLoseTheHeroIsRefused(string floor, string kind, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<ContentException>(() => trial.Start(floor, ArenaOf(kind))).Message);

    [Fact]
    public void TheBestiaryShowsAKindOnceKilledAndKeepsItOnceSaved()
    {
        var game = new Rehearsal().Start();
        Spawn(game, "ghoul", 60).enStats.health = 0;
        game.Run(0.5f);
        // The save must come before the scene is loaded again, because the entry is looked for
        // afterwards.
        game.Kit.Get<Bestiary>().enemySave();
        game.Runtime.LoadScene(game.Scene.Index);
        game.Run(1);

        game.Tap(Key.Escape);
        game.Run(0.5f);
        game.Click("Bestiary");
        game.Run(0.2f);
        Assert.Equal(2, game.Runtime.TextsShown().Count(text => text == "Ghoul"));
    }

    [Fact]
    public void AWalkerPlacedInWaterSplashesOnlyAsItWalksOut()
    {
        // The pool reaches from the ghoul's place to a little short of the hero, who draws it out to him.
        var game = trial.Start("...........c.........", "ghouls: {enemy: ghoul, at: c}, " +
            "pool: {area: any, tag: Swamp, at: [9, 1], size: [6, 1], SwampWater: {splash: trial-splash}}");
        // The children are counted afresh at each call, directly under the root, where a splash is
        // expected to appear.
        int Splashes() => game.Scene.Root.Children.ToArray().Count(node => node.Name == "trial-splash");
        // It stands in the pool from the start, so a splash on being placed would show within this
        // second.
        game.Run(1);
        Assert.Equal(0, Splashes());

        var ghoul = game.Find<Enemy>();
        ghoul.AGR();
        Assert.True(game.RunUntil(() => Splashes() > 0, 6));
        Assert.True(ghoul.Node.X < game.Find("pool").X, "it splashed on the way out, toward the hero");
    }

    /// <summary>
    /// Expects the hero to be in the hall, with the porch to its left, and leaves him in the hall
    /// again.
    /// </summary>
    private static void LeaveAndReturn(Rehearsal game)
    {
        game.WalkInto("porch", Key.Left);
        game.WalkInto("hall", Key.Right);
    }

    /// <summary>
    /// For a ghoul the foes become {enemy: ghoul, at: c}; the doubled braces give single ones in
    /// the interpolated text.
    /// </summary>
    private static string ArenaOf(string kind) => Arena.Replace("{at: c}", $"{{enemy: {kind}, at: c}}");

    private static Enemy Spawn(Rehearsal game, string kind, float ahead)
    {
        var enemy = game.Spawn(kind, ahead).Get<Enemy>();
        // Set to 100 so that the staggers in these tests do not hang on chance. The short run
        // gives the enemy a moment in the scene before a test acts on it.
        enemy.dmgChance = 100;
        game.Run(0.2f);
        return enemy;
    }

    /// <summary>
    /// Without keys the arena starts unfought; with a zone's name it starts as already won.
    /// </summary>
    private Rehearsal StartArena(params string[] storedKeys) => trial.Start(ArenaFloor, ArenaOf("citizen"), storedKeys);
}
