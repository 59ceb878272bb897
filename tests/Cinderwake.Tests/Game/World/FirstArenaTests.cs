using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class FirstArenaTests
{
    private readonly Rehearsal game = new Rehearsal { Location = "fortress", Room = "gatehouse", Gear = "warden-sword" }.Start();

    private FirstFightZone Zone => game.NodeOf("gatehouse/fight").Get<FirstFightZone>();

    /// <summary>He steps out of their way: neither walks in through him or stops inside him.</summary>
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void TheSecondWaveGetsInPastAHeroWhoStandsAtAGate(Key towardGate)
    {
        StandByGate(towardGate);
        Assert.Equal("gatehouse", game.CurrentRoom.Name);
        Zone.ghoul_1.enStats.health = 0;
        var deepest = 0f;
        void Watch(float seconds)
        {
            for (var tick = 0; tick < seconds * 60; tick++)
            {
                game.Runtime.Tick();
                deepest = MathF.Max(deepest, MathF.Max(game.DepthInHero(Zone.ghoul_2.Node), game.DepthInHero(Zone.toxic.Node)));
            }
        }

        Watch(1.1f);
        Assert.False(game.IsInPlayersHands());
        Assert.False(Zone.ghoul_2.agr || Zone.toxic.agr);
        Assert.True(game.RunUntil(game.IsInPlayersHands, seconds: 1.5f));
        Assert.True(Zone.ghoul_2.agr);
        Assert.All([Zone.ghoul_2, Zone.toxic], enemy => Assert.InRange(enemy.Node.X, Zone.lattice[0].Node.X + 4, Zone.lattice[1].Node.X - 4));
        Watch(0.5f);
        Assert.Equal(0, deepest);
    }

    /// <summary>
    /// By the far gate the turn frames him with it; by the near one he is left out of view, and then nothing may hurt him.
    /// Either way the player has his hands back within about a second, with the hero in view.
    /// </summary>
    [Theory]
    [InlineData(Key.A, false)]
    [InlineData(Key.D, true)]
    public void TheTurnToTheSecondWaveKeepsTheHeroInViewWhereItCanAndNothingHurtsHimUnseen(Key towardGate, bool leftOut)
    {
        StandByGate(towardGate);
        game.Hero.HS.healthChange(game.Hero.HS.maxHealth);
        game.Hero.HS.debuff(EnemyDamage.Debuff.Bleeding, 20, 2);
        Zone.ghoul_1.enStats.health = 0;
        Assert.True(game.RunUntil(() => !game.IsInPlayersHands(), seconds: 0.1f));

        var (health, unseen, held) = (game.Hero.HS.health, 0, 0);
        for (; held < 600 && !game.IsInPlayersHands(); held++)
        {
            game.Runtime.Tick();
            if (game.Hero.IsInView) continue;
            unseen++;
            Assert.Equal(health, game.Hero.HS.health);
        }

        Assert.Equal(leftOut, unseen > 15);
        Assert.InRange(held * Clock.TickLength, 0.8, 1.3);
        Assert.True(game.IsInPlayersHands() && game.Hero.IsInView);
        Assert.True(Zone.ghoul_2.agr);
        game.Run(2);
        Assert.True(game.Hero.HS.health < health, "the wound bleeds again once he is seen");
    }

    /// <summary>A hero against the end of a room is in plain sight, since the view can go no farther: the fight goes on there.</summary>
    [Fact]
    public void AHeroAgainstTheEndOfARoomCountsAsSeen()
    {
        var yard = new Rehearsal().Start();
        yard.Hold(Key.A, 8);
        yard.Hero.CutCameraToHero();
        yard.Run(0.5f);

        Assert.InRange(yard.Hero.Node.X - yard.CurrentRoom.Bounds.Min.X, 0, 3);
        Assert.False(yard.Hero.FightHeld);
    }

    /// <summary>The world runs on under a dialogue, but nothing hurts a hero whom the player cannot steer.</summary>
    [Fact]
    public void NothingHurtsAHeroWhileADialogueHoldsHim()
    {
        var yard = new Rehearsal().Start();
        var ghoul = yard.Spawn("ghoul", 6).Get<Enemy>();
        ghoul.AGR();
        yard.Hero.HoldForScene();
        var health = yard.Hero.HS.health;
        yard.Run(4);
        Assert.Equal(health, yard.Hero.HS.health);

        yard.Hero.contOn(true);
        Assert.True(yard.RunUntil(() => yard.Hero.HS.health < health, 6), "the fight goes on once he is given back");
    }

    /// <summary>
    /// A gob already in flight when a dialogue takes the hero passes through him harmlessly, even when he is given back while it
    /// is still inside him; the next one hurts him again.
    /// </summary>
    [Fact]
    public void AMissileInFlightPassesHarmlesslyThroughAHeroWhomADialogueHolds()
    {
        var yard = new Rehearsal().Start();
        yard.Run(0.5f);
        var spitter = yard.Spawn("toxic-spitter", 20).Get<Enemy>();
        spitter.AGR();
        EnemyDamage? Gob() => yard.Scene.Root.All<EnemyDamage>().FirstOrDefault(hit => hit.MissileType != EnemyDamage.mt.none);
        Assert.True(yard.RunUntil(() => Gob() is not null));
        yard.Hero.HoldForScene();
        var (health, hero) = (yard.Hero.HS.health, yard.Hero.Node.Get<Collider>());
        Assert.True(yard.RunUntil(() => Gob() is { } gob && gob.Node.Get<Collider>().Bounds.Overlaps(hero.Bounds), 2));

        yard.Hero.contOn(true);
        yard.Run(1.2f);
        Assert.Equal(health, yard.Hero.HS.health);
        Assert.True(yard.RunUntil(() => yard.Hero.HS.health < health, 8), "the next gob hurts him");
    }

    /// <summary>A hero who walks into a lattice that holds the fight is told that it stays locked until the fight is won.</summary>
    [Fact]
    public void ALatticeThatHoldsTheFightSaysThatItIsLockedUntilTheFightIsWon()
    {
        game.Input.Press(Key.D);
        Assert.True(game.RunUntil(() => !game.Hero.ControlOn));
        game.Input.Release(Key.D);
        game.TalkThrough();
        Zone.ghoul_1.Node.Active = false;
        string[] Notices() => [.. game.Scene.Root.All<Popup>().Select(popup => popup.Node.Get<Label>().Text)];
        game.Input.Press(Key.A);
        Assert.True(game.RunUntil(() => Notices().Length > 0, 5));
        Assert.Equal(["Locked until the fight is won"], Notices());
        Assert.Equal("gatehouse", game.CurrentRoom.Name);
    }

    /// <summary>The spitter and the ghoul come from either side, but the spitter waits until the ghoul has been seen a while.</summary>
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void TheSpitterJoinsOnlyOnceTheSecondGhoulHasBeenInView(Key towardGate)
    {
        StandByGate(towardGate);
        Zone.ghoul_1.enStats.health = 0;
        game.Run(0.1f);
        Assert.True(game.RunUntil(game.IsInPlayersHands, seconds: 1.5f));

        var (camera, seen) = (game.Hero.Scene.Get<SceneCamera>(), 0f);
        for (var ticks = 0; ticks < 900 && !Zone.toxic.agr; ticks++)
        {
            game.Runtime.Tick();
            if (camera.Shows(Zone.ghoul_2.Node.Get<Collider>().Bounds, 0)) seen += Clock.TickLength;
        }

        Assert.True(Zone.toxic.agr);
        Assert.InRange(seen, 1.4f, 1.6f);
    }

    [Fact]
    public void TakingTheHeroAwayTheCameraGoesAtOnceToTheGhoulAndHeSpeaksAsSoonAsItStands()
    {
        game.Input.Press(Key.D);
        Assert.True(game.RunUntil(() => !game.Hero.ControlOn));
        var (start, camera) = (game.Runtime.Clock.RealTime, game.Hero.Scene.Get<SceneCamera>().Camera.Node.X);
        game.Runtime.Tick();
        game.Runtime.Tick();
        Assert.True(game.Hero.Scene.Get<SceneCamera>().Camera.Node.X > camera, "the camera looks where the hero does");
        Assert.True(game.RunUntil(() => Zone.dialogue_1.Node.Active));
        Assert.InRange(game.Runtime.Clock.RealTime - start, 0, 2);
        Assert.InRange(Zone.ghoul_1.Node.X, game.Hero.Node.X, game.Hero.Scene.Get<SceneCamera>().Camera.Node.X + 38);
    }

    [Fact]
    public void TheMenuKeyPassesNoLineOfADialogueUnreadButEnterDoes()
    {
        game.Input.Press(Key.D);
        Assert.True(game.RunUntil(() => Zone.dialogue_1.Node.Active));
        game.Input.Release(Key.D);
        var shown = new List<int>();
        Zone.dialogue_1.LineShown += shown.Add;
        game.Run(0.5f);

        game.Answer(Key.Escape, Key.PadStart);
        Assert.Empty(shown);
        Assert.True(Zone.dialogue_1.Node.Active);
        game.Answer(Key.Enter);
        Assert.Equal([1], shown);
    }

    [Fact]
    public void WinningOpensTheWayAndOnceSavedTheFightNeverReturns()
    {
        Enter();
        foreach (var enemy in (Enemy[])[Zone.ghoul_1, Zone.ghoul_2, Zone.toxic])
        {
            Assert.False(Zone.trans_2.Active);
            Slay(enemy);
        }

        game.WalkInto("courtyard", Key.D);

        game.GoTo("ascent/brazier").Answer(Key.E, Key.Enter);
        game.Hero.HS.canvas.loadLastScene();
        game.Run(0.5f);
        game.WalkInto("courtyard", Key.D);
    }

    /// <summary>Starts the fight and walks the hero, kept alive, up to a gate, where the first ghoul follows him.</summary>
    private void StandByGate(Key towardGate)
    {
        Enter();
        Zone.ghoul_1.enStats.StopBlocking();
        game.Hero.UnDead = true;
        game.Hold(towardGate, 6);
    }

    private void Enter()
    {
        game.Hold(Key.D, 3);
        game.Run(4);
        Assert.False(Zone.ghoul_1.agr);
        Assert.False(game.IsInPlayersHands());
        game.TalkThrough();
    }

    /// <summary>Walks up to it and strikes. The hero is kept alive, since he never dodges.</summary>
    private void Slay(Enemy enemy)
    {
        for (var blows = 0; blows < 120 && enemy.enStats.IsAlive; blows++)
        {
            game.Hero.HS.healthChange(game.Hero.HS.maxHealth);
            game.Hold(enemy.Node.X > game.Hero.Node.X ? Key.D : Key.A, 0.2f);
            game.Answer(Key.G);
        }

        Assert.False(enemy.enStats.IsAlive);
    }
}
