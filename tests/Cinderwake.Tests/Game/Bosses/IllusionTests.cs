/*
 * Plays the fight in the room mirage inside a simulated game and checks its timed stage changes,
 * the cast that blade hits can break, its teleports and traps, and what its death leaves behind.
 * Most tests get their game from Fight, which starts the boss by AGR, waits for stage 1 and sets a
 * strengthened hero beside the middle; EndStage then moves on by one stage by setting the boss's
 * health to zero. Dodge and Press choose a player's keys for a single tick, and the test loops
 * press them, tick and release them. Every test starts its own Rehearsal, so the tests share no
 * game state.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class IllusionTests
{
    /// <summary>
    /// Item names separated by spaces, worn in the long duel; the other tests leave Rehearsal's
    /// gear unset.
    /// </summary>
    private const string Gear = "duellist-rapier duellist-hat duellist-doublet duellist-boots";

    [Fact]
    public void TheTriggerShutsTheHallAndASecondOfWhiteLaterTheFireStageBeginsOverItsMiddle()
    {
        var game = new Rehearsal { Room = "mirage" }.Start();
        var boss = game.Find<IllusionCont>();
        // Walks the hero into the trigger, so this test covers the way into the fight that Fight
        // skips by calling AGR itself.
        game.HoldUntil(Key.Right, () => boss.agr);
        Assert.True(boss.WhiteBack.GetBool("On"));
        Assert.True(boss.fireIllusion);
        Assert.All(boss.lattice.gates, gate => Assert.True(gate.Enabled));

        // The two runs bracket the second of white: at 0.9 s the stage is still 0, and at 0.9 +
        // 0.15 = 1.05 s it must be 1.
        game.Run(0.9f);
        Assert.Equal((0, false), (boss.stage, boss.enStats.Node.Get<Collider>().Enabled));
        game.Run(0.15f);
        Assert.Equal((1, true, false), (boss.stage, boss.cast, boss.WhiteBack.GetBool("On")));
        Assert.Equal(boss.centerArea.Position + new Vector3(0, 8, 0), boss.Node.Position);
        Assert.Equal(boss.BossMusic, game.Scene.Get<SceneCamera>().Music.Clip);
        Assert.Equal((true, 1f), (boss.healthBarObj.IsOpen, boss.healthBarObj.Bar.Share));
        Assert.Equal(boss.StageHealth, boss.enStats.maxHealth);
        Assert.True(boss.castObj.GetBool("On"));
    }

    /// <summary>What shows in each stage, and after death: the element about the caster, its trap, its look and the hall's colours.</summary>
    [Theory]
    [InlineData(1, "fire")]
    [InlineData(2, "ice")]
    [InlineData(3, "lightning")]
    [InlineData(4, null)]
    public void EachStageHasItsOwnElementTrapLookAndColours(int stage, string? look)
    {
        var (game, boss) = Fight();
        // Fight already stands in stage 1, so stage 3 needs two changes. Row 4 also stops at stage
        // 3, because it stands for the look after death, not for a fourth stage.
        for (var before = 1; before < Math.Min(stage, 3); before++) EndStage(game, boss);
        if (stage == 4)
        {
            // The last stage has no successor for EndStage to wait for, so its health is emptied
            // by hand. The end flag must be up after 0.5 s, and the look is read 1.1 s after the
            // blow.
            boss.enStats.health = 0;
            game.Run(0.5f);
            Assert.True(boss.end);
            game.Run(0.6f);
        }

        Node[] objects = [boss.FireObj, boss.IceObj, boss.LightningObj];
        DamageDecor[] traps = [boss.fireMissileSpawner, boss.iceMissileSpawner, boss.LightningMissileSpawner];
        for (var index = 0; index < 3; index++)
        {
            // In row 4 no index matches, so all three elements and all three traps must be off.
            Assert.Equal(index + 1 == stage, objects[index].Active);
            Assert.Equal(index + 1 == stage, traps[index].Node.Active);
        }

        // Each set of colours is indexed by the shares below, 0 to 3. After death the default set
        // has its first colour repeated as the fourth, so the piece with share 3 goes back to
        // default colour 0.
        var colours = stage switch
        {
            1 => boss.FireColor,
            2 => boss.IceColor,
            3 => boss.LightningColor,
            _ => [boss.defaultColor[0], boss.defaultColor[1], boss.defaultColor[2], boss.defaultColor[0]],
        };
        // One entry for each of the 17 pieces of decor, in the order of the Decor array: pieces 0
        // to 10, 15 and 16 take colour 0, piece 11 colour 1, pieces 12 and 13 colour 2 and piece
        // 14 colour 3. Reordering Decor means reordering this list.
        int[] shares = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 2, 2, 3, 0, 0];
        Assert.Equal(17, boss.Decor.Length);
        Assert.Equal(shares.Select(share => colours[share]), boss.Decor.Select(Tint));
        Assert.IsType<Image>(boss.Decor[14].Find<Image>());
        // The first stage's cast plays at three quarters of the speed; the later stages, and the
        // state after death, stand at 1.
        Assert.Equal(stage == 1 ? 0.75f : 1, boss.castObj.GetFloat("Speed"));
        if (look is null) return;
        Assert.All(new[] { "fire", "ice", "lightning" }, name => Assert.Equal(name == look, boss.animator.GetBool(name)));
    }

    [Fact]
    public void EachStageIsAThirdOfTheHealthWithAFullBarAndHitsDuringAChangeCountForNothing()
    {
        // Fight has its own store, so this test repeats its opening with a value for NewGamePlus,
        // which puts the multiplier into the expected third.
        var game = new Rehearsal { Room = "mirage", Store = { [Keys.NewGamePlus] = 2 } }.Start();
        var boss = game.Find<IllusionCont>();
        game.Run(0.1f);
        boss.AGR();
        game.Run(1.05f);
        Assert.Equal(boss.enStats.baseHealth * boss.enStats.health_NG_Multiplier / 3, boss.StageHealth);

        // A count of 100 is too low to break the cast, so the zero found after the stage ends
        // comes from the change and not from a break.
        boss.stagger(100);
        boss.enStats.health = 0;
        game.Run(0.1f);
        Assert.Equal((true, false, 0), (boss.iceIllusion, boss.cast, boss.stg));
        Assert.False(boss.healthBarObj.IsOpen);
        Assert.False(boss.enStats.Node.Get<Collider>().Enabled);
        // A hit of 300 would break a running cast at once; during the change it must not even be
        // counted.
        boss.stagger(300);
        Assert.Equal(0, boss.stg);

        game.Run(1);
        Assert.Equal((2, true, true), (boss.stage, boss.cast, boss.healthBarObj.IsOpen));
        Assert.Equal((boss.StageHealth, boss.StageHealth, 1f), (boss.enStats.health, boss.enStats.maxHealth, boss.healthBarObj.Bar.Share));
        // Running out of health in stage 1 must not mark the boss as dead, as two stages are still
        // to come.
        Assert.False(boss.oneDead);
    }

    /// <summary>Six sword hits or nine dagger hits: the count carries over between hits of one cast, and what breaks it is not kept.</summary>
    [Theory]
    [InlineData(40, 6)]
    [InlineData(29, 9)]
    public void BladeHitsBreakTheCastAndTheHurtClipStartsANewOne(int strength, int hits)
    {
        // The two rows pin the limit from both sides: eight hits of 29 make 232 and leave the cast
        // running, while six hits of 40 make 240 and break it.
        var (game, boss) = Fight();
        for (var hit = 1; hit < hits; hit++)
        {
            boss.stagger(strength);
            Assert.Equal((hit * strength, true), (boss.stg, boss.cast));
        }

        boss.stagger(strength);
        Assert.Equal((0, false, false), (boss.stg, boss.cast, boss.castObj.GetBool("On")));
        Assert.True(boss.animator.GetBool("DmgTaken"));
        // While the hurt clip plays there is no cast to break, so this hit must leave the count at
        // zero rather than start the next one.
        boss.stagger(strength);
        Assert.Equal(0, boss.stg);

        Assert.True(game.RunUntil(() => boss.cast, seconds: 1.5f));
        Assert.True(boss.castObj.GetBool("On") && boss.animator.GetBool("Idle"));
        Assert.False(boss.animator.GetBool("DmgTaken"));
    }

    /// <summary>A cast broken just before its stage ends: its hurt clip ends in the white, and the next cast still waits for its stage.</summary>
    [Fact]
    public void ACastBrokenAsItsStageEndsBeginsNoCastInTheWhite()
    {
        var (game, boss) = Fight();
        game.Run(2);
        // One hit of the full breaking strength starts the hurt clip. The stage is ended 0.4 s
        // later, so the clip is still running when the white begins.
        boss.stagger(IllusionCont.BreakingStrength);
        game.Run(0.4f);
        boss.enStats.health = 0;
        // Steps through the change 0.05 s at a time and checks after each step that no cast has
        // begun; the loop ends as soon as stage 2 is reached.
        while (!game.RunUntil(() => boss.stage == 2, seconds: 0.05f))
            Assert.Equal((true, false, false), (boss.IsChanging, boss.cast, boss.castObj.GetBool("On")));

        Assert.False(boss.animator.GetBool("DmgTaken"));
        game.Run(0.1f);
        Assert.Equal((true, true), (boss.cast, boss.castObj.GetBool("On")));
        // The clip's own time shows that the cast began with the stage: one started earlier, in
        // the white, would already be further along.
        Assert.InRange(boss.castObj.Time, 0, 0.2f);
    }

    [Fact]
    public void SpellsAndKickDownsTakeHealthButNeverBreakTheCast()
    {
        var (game, boss) = Fight();
        // If all three hits counted they would make 240, which breaks the cast and leaves 0. The
        // 40 that remains is the melee hit alone.
        boss.OnHit(HitKind.Missile, 100);
        boss.OnHit(HitKind.KickDown, 100);
        boss.OnHit(HitKind.Melee, 40);
        Assert.Equal(40, boss.stg);
    }

    /// <summary>A cast that completes kills; a new cast starts with its flag lowered, and so runs its whole length again.</summary>
    [Fact]
    public void ACompletedCastKillsAndTheNextCastStartsAfresh()
    {
        var (game, boss) = Fight();
        // Keeps the hero alive through the killing blow, so that the boss's state after a
        // completed cast can be checked and the fight can go on.
        game.Hero.UnDead = true;
        Assert.True(game.RunUntil(() => boss.deadZ.Active, seconds: 18));
        // Time since the game started, the opening of Fight included. The second game below opens
        // in the same way, so the two clock readings can be compared.
        var length = game.Runtime.Clock.Time;
        Assert.True(boss.CastFlag.EnabledFalseIfTrue);
        Assert.Equal((false, true), (boss.cast, boss.WhiteBlack_2.Active));
        Assert.True(boss.animator.GetBool("Cast"));
        Assert.True(game.RunUntil(() => !boss.deadZ.Active && !boss.WhiteBlack_2.Active, seconds: 3));

        EndStage(game, boss);
        Assert.False(boss.CastFlag.EnabledFalseIfTrue);
        // A flag still raised from the last cast would cut this one short, so the cast must still
        // run after 11.5 s and complete within the 3 s that follow.
        game.Run(11.5f);
        Assert.True(boss.cast);
        Assert.True(game.RunUntil(() => boss.deadZ.Active, seconds: 3));

        // The same fight without UnDead: the hero has to die within 0.2 s of the moment at which
        // the first game's death zone came on.
        var (again, still) = Fight();
        Assert.True(again.RunUntil(() => again.Hero.Dead, seconds: 18));
        Assert.InRange(again.Runtime.Clock.Time, length - 0.2f, length + 0.2f);
        Assert.True(still.oneDead is false);
    }

    [Fact]
    public void TeleportsStayWithinSeventyOfTheMiddleAndUpToSevenAboveIt()
    {
        var (game, boss) = Fight();
        game.Hero.UnDead = true;
        var middle = boss.centerArea.Position;
        var places = new List<Vector3>();
        for (var teleport = 0; teleport < 200; teleport++)
        {
            // Called directly, with no ticks between, to collect 200 places as offsets from the
            // middle. The limits are checked on each, and the extremes beyond 60 on both sides
            // show that the whole width is used.
            boss.TP();
            places.Add(boss.Node.Position - middle);
        }

        Assert.All(places, at => Assert.True(at.X is >= -70 and <= 70 && at.Y is >= 0.25f and <= 7, $"{at}"));
        Assert.True(places.Min(at => at.X) < -60 && places.Max(at => at.X) > 60);
        Assert.True(game.RunUntil(() => boss.Node.Position != middle + new Vector3(0, 8, 0), seconds: 7), "no clip teleports it");
    }

    /// <summary>Each stage's trap hurts a hero who stands still, and spares one who rolls through its missile as it comes.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void EachTrapHitsAHeroWhoStandsStillAndSparesOneWhoReadsIt(int stage, bool reads)
    {
        var (game, boss) = Fight();
        for (var before = 1; before < stage; before++) EndStage(game, boss);
        var start = game.Runtime.Clock.Time;
        var hurt = 0;
        var health = game.Hero.HS.health;
        while (game.Runtime.Clock.Time < start + 10)
        {
            boss.stagger(0);
            var keys = reads ? Dodge(game) : [];
            foreach (var key in keys) game.Input.Press(key);
            // The keys are held for just this tick, so the next pass decides afresh from where the
            // missiles are then.
            game.Runtime.Tick();
            foreach (var key in keys) game.Input.Release(key);
            // Counts the ticks in which health fell. Health and stamina are refilled after each
            // tick, so the hero outlives the ten seconds, can pay for every roll, and each
            // comparison starts from full health.
            if (game.Hero.HS.health < health) hurt++;
            health = game.Hero.HS.health = game.Hero.HS.maxHealth;
            game.Hero.HS.stamina = game.Hero.HS.maxStamina;
        }

        if (reads) Assert.Equal(0, hurt);
        else Assert.InRange(hurt, 2, 8);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHeroOfTheBridgeWhoReadsItWinsInOneToTwoAndAHalfMinutes(int seed)
    {
        var game = new Rehearsal
        {
            Room = "mirage",
            Seed = seed,
            Gear = Gear,
            Store = { [Keys.Level] = 17, [Keys.MainHealth] = 260, [Keys.MainStamina] = 190, [Keys.MainDamage] = 54 },
        }.Start();
        var boss = game.Find<IllusionCont>();
        game.HoldUntil(Key.Right, () => boss.agr);
        var start = game.Runtime.Clock.Time;
        // The cap of 200 s ends a fight that neither side wins; the assertion below then fails and
        // reports both healths and the stage.
        while (!boss.oneDead && !game.Hero.Dead && game.Runtime.Clock.Time < start + 200)
        {
            // Dodging comes first: the hero runs or swings only in ticks in which no missile is
            // about to reach him.
            var keys = Dodge(game) is { Length: > 0 } dodge ? dodge : Press(game, boss);
            foreach (var key in keys) game.Input.Press(key);
            game.Runtime.Tick();
            foreach (var key in keys) game.Input.Release(key);
        }

        Assert.True(boss.oneDead, $"at {game.Runtime.Clock.Time - start:0} s the hero has {game.Hero.HS.health:0} and the Illusion {boss.enStats.health:0} in stage {boss.stage}");
        Assert.InRange(game.Runtime.Clock.Time - start, 60, 150);
        Assert.True(game.RunUntil(() => boss.lattice.gates.All(gate => gate.GetBool("Open")), seconds: 0.5f));
        Assert.True(game.RunUntil(() => boss.enStats.bestiaryButton.Trophies.All(trophy => trophy.IsOpen && trophy.Item.isOpen), seconds: 2.5f));
    }

    [Fact]
    public void OnceItsDeathIsSavedTheCasterStaysAwayAndItsHallStaysInItsOwnColours()
    {
        // The saved death is in the store before Start, so the room is loaded with it already
        // known.
        var game = new Rehearsal { Room = "mirage", Store = { ["workshop.mirage.illusion"] = 1 } }.Start();
        game.Run(0.2f);
        var boss = game.Find<IllusionCont>();
        Assert.False(boss.Node.Active);
        Assert.True(boss.castObj.Node.Active);
        Assert.All(boss.Decor, decor => Assert.True(decor.Active));
        Assert.Equal(boss.defaultColor[0], Tint(boss.Decor[0]));
    }

    [Fact]
    public void InTheRushItBeginsAtOnceAndItsDeathHandsOverToTheSixth()
    {
        var game = new Rehearsal { Room = "mirage" }.Start();
        var (boss, rush) = (game.Find<IllusionCont>(), new Rush());
        // Set before BR_AGR, so that the boss already counts as part of the rush when it starts.
        // The gates stay off here, unlike after the trigger.
        boss.bossRush = true;
        boss.BR_AGR(rush);
        Assert.DoesNotContain(boss.lattice.gates, gate => gate.Enabled);
        game.Run(1.05f);
        Assert.Equal(1, boss.stage);
        EndStage(game, boss);
        EndStage(game, boss);
        // Two calls of EndStage lead from stage 1 to 3; the last stage has no next one to wait
        // for, so it is ended by hand.
        boss.enStats.health = 0;
        game.Run(1.2f);
        Assert.Equal([6], rush.Calls);
        // In the rush the death adds no kill and leaves the end flag down, whereas after an
        // ordinary death that flag is up within half a second.
        Assert.Equal((0, false, false), (game.Hero.HS.kills, boss.end, boss.LightningObj.Active));
    }

    /// <summary>
    /// A piece of decor shows its colour through an Image or a Sprite. The Image is tried first,
    /// since piece 14 has one; a piece with neither is not expected.
    /// </summary>
    private static Colour Tint(Node decor) => decor.Find<Image>()?.Colour ?? decor.Get<Sprite>().Tint;

    /// <summary>Takes the running stage's health away and waits out the change into the next.</summary>
    private static void EndStage(Rehearsal game, IllusionCont boss)
    {
        // Call it in stage 1 or 2, as stage 3 has no successor. It waits for the cast as well as
        // the number, because the cast may begin a moment after the stage changes.
        var next = boss.stage + 1;
        boss.enStats.health = 0;
        Assert.True(game.RunUntil(() => boss.stage == next && boss.cast, seconds: 1.5f));
    }

    /// <summary>A player who has read the traps: he rolls through a missile that is about to reach him.</summary>
    private static Key[] Dodge(Rehearsal game)
    {
        var hero = game.Hero;
        var centre = hero.HS.centerHero.Position;
        foreach (var collider in game.Scene.Physics.Colliders)
        {
            // Looks only at damage that travels; damage areas without an ObjectMove are passed
            // over.
            if (collider.Tag != Tags.EnemyDamage || collider.Node.Find<ObjectMove>() is not { } move) continue;
            var gap = centre - collider.Node.Position;
            // The part of the missile's speed that points at the hero, negative when it flies
            // away. At zero distance the division gives NaN, which fails the test below.
            var closing = Vector3.Dot(collider.Node.Right * move.speedX, gap) / gap.Length();
            // Rolls when the missile is less than 0.22 s away: at a closing speed of 40 that is
            // within 8.8 units. A negative gap.X means that it comes from the right, and he rolls
            // right, through it.
            if (closing > 0 && gap.Length() < closing * 0.22f) return [gap.X < 0 ? Key.Right : Key.Left, Key.LeftShift];
        }

        return [];
    }

    /// <summary>Runs to the caster and swings once it is near and faces it.</summary>
    private static Key[] Press(Rehearsal game, IllusionCont boss)
    {
        var hero = game.Hero;
        var gap = boss.Node.X - hero.Node.X;
        var toward = gap > 0 ? Key.Right : Key.Left;
        if (MathF.Abs(gap) > 5) return [toward];
        // True when he faces away from the boss, for example looking left with the boss on his
        // right; the key then turns him before he swings.
        if (hero.RotateLeft == gap > 0) return [toward];
        // At 20 stamina or less he stands and lets it recover.
        return hero.HS.stamina > 20 ? [Key.G] : [];
    }

    /// <summary>The hall as the fight starts.</summary>
    private static (Rehearsal Game, IllusionCont Boss) Fight()
    {
        var game = new Rehearsal { Room = "mirage", Store = { [Keys.MainHealth] = 1000, [Keys.MainStamina] = 1000 } }.Start();
        var boss = game.Find<IllusionCont>();
        game.Run(0.1f);
        boss.AGR();
        Assert.True(game.RunUntil(() => boss.stage == 1));
        // Done after the wait for stage 1, so each test begins with the hero 20 units left of the
        // middle and, by the next line, at full health.
        game.Hero.Node.Teleport(boss.centerArea.Position - new Vector3(20, 0, 0));
        game.Hero.HS.health = game.Hero.HS.maxHealth;
        return (game, boss);
    }

    /// <summary>
    /// Records each hand-over, so a test can check both the number passed and that it came exactly
    /// once.
    /// </summary>
    private sealed class Rush : IBossRush
    {
        public List<int> Calls { get; } = [];

        public void TRANS(int bossNumb) => Calls.Add(bossNumb);
    }
}
