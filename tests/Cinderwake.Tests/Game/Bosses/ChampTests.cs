/*
 * Tests the fight with the champion in the room "tourney": the reach of his attacks, how blows
 * lead on, the storm of his second stage, and his death. xUnit builds a new instance for each test
 * case, so the constructor brings every case to a live fight of its own. Begin stages one move
 * from a known layout, and Hits and AfterMissedUppercut build on it; CallStorm takes him into the
 * second stage and Stagger forces a flinch. They all work on the same game and champion, so what
 * one call leaves behind, such as the storm, holds for the next.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class ChampTests
{
    private readonly Rehearsal game = new Rehearsal { Room = "tourney", Gear = "watch-sabre" }.Start();
    private readonly ChampCont champ;

    public ChampTests()
    {
        champ = game.Find<ChampCont>();
        // A huge pool of health lets the hero outlast many blows in one test; health is then
        // filled to the new maximum.
        Stats.maxHpUpd(1e5f, 0);
        Stats.health = Stats.maxHealth;
        game.HoldUntil(Key.Right, () => champ.agr);
        Assert.True(game.RunUntil(() => champ.IsFighting, seconds: 1.25f));
    }

    private HeroStats Stats => game.Hero.HS;

    [Theory]
    [InlineData("Attack_1", 4, 15, false, true)]
    [InlineData("Attack_3", 4, 15, false, true)]
    [InlineData("Attack_4", 4, 15, false, true)]
    [InlineData("Attack_5", 4, 15, false, true)]
    [InlineData("Attack_2", 16, 45, false, true)]
    [InlineData("Jump", 4, 16, false, true)]
    [InlineData("Flips", 16, 45, true)]
    [InlineData("Missiles", 4, 40, true)]
    public void EachAttackHitsAStandingHeroAtBothEndsOfItsRange(string attack, float nearest, float farthest, params bool[] stages)
    {
        // The calm stage is listed before the storm because nothing here takes him out of stage_2
        // again.
        foreach (var storm in stages)
        {
            if (storm) CallStorm();
            Assert.All([nearest, farthest], distance => Assert.True(Hits(attack, distance), $"misses from {distance}, storm: {storm}"));
        }
    }

    [Theory]
    [InlineData("Attack_1", 1.5f)]
    [InlineData("Attack_3", 1.08f)]
    [InlineData("Attack_4", 1.05f)]
    [InlineData("Attack_5", 1.3f)]
    public void InTheStormEachBlowTurnsAndStrikesAgainAtAHeroWhoGotBehind(string blow, float afterFirstStrike)
    {
        CallStorm();
        // The hero starts 40 away, far beyond the 15 at which these blows are tested to land, and
        // is put behind him only after the first strike.
        Begin(blow, distance: 40);
        game.Run(afterFirstStrike);
        game.Hero.Node.Teleport(champ.Node.Position - new Vector3(8, 0, 0));
        Assert.True(game.RunUntil(() => game.Hero.damageTaken, seconds: 1));
        // The name shows that the same blow struck again, and not a following move.
        Assert.Equal(blow, champ.Doing?.Name);
    }

    [Fact]
    public void ABlowLeadsOnOnlyWhileTheHeroIsNearAndUnhurt()
    {
        var seen = new HashSet<string?>();
        // What follows varies, so sixty tries are gathered in a set. A blow that led to nothing
        // would add null and fail the comparison.
        for (var i = 0; i < 60; i++) seen.Add(AfterMissedUppercut());
        Assert.Equal(["Attack_4", "Attack_5", "Jump", "Roll"], seen.Order());

        Begin("Attack_3", distance: 40);
        game.Run(2.05f);
        Assert.Equal("Attack_3", champ.Doing?.Name);

        // The hero is near here but hurt at 1.25 s, and at 1.7 s (1.25 + 0.45) the champion must
        // still be in the same blow.
        Begin("Attack_3", distance: -5);
        game.Run(1.25f);
        game.Hero.damage(1, physical: true, pX: 0, pY: 0, right: true, HitSide.Front);
        game.Run(0.45f);
        Assert.Equal("Attack_3", champ.Doing?.Name);
    }

    [Fact]
    public void TheChargeLeavesLightningThatWarnsFirstAndEndsAtTheGate()
    {
        // He starts 20 short of the gate with the hero 20 behind him, so the charge runs away from
        // the hero and into the gate.
        Begin("Attack_2", distance: -20, from: game.Find("gates-2").X - 20);
        Assert.True(game.RunUntil(() => Stats.Scene.Get<RoomObjects>().Holder.All<SoundCycle>().Any()));
        game.Hero.Node.Teleport(game.Find("champ-lightning").Position);
        // The lightning has to stay harmless for 0.8 s and strike within the next 0.2 s.
        game.Run(0.8f);
        Assert.False(game.Hero.damageTaken);
        Assert.True(game.RunUntil(() => game.Hero.damageTaken, seconds: 0.2f));
        Assert.NotEqual("Attack_2", champ.Doing?.Name);
    }

    [Fact]
    public void AtHalfHealthHeFinishesHisBlowThenCallsTheStormUnshaken()
    {
        // Read before the storm, which divides the pause by 1.5.
        var pause = champ.LongestPause;
        Begin("Attack_1", distance: 40);
        champ.enStats.health = champ.enStats.maxHealth / 2;
        game.Run(2.15f);
        Assert.False(champ.stage_2);

        game.Run(0.4f);
        // A certain flinch is forced while he calls the storm; dontStun has to hold it off, and is
        // lifted again once the call is over.
        Stagger();
        Assert.Equal(("Stage_2", true), (champ.Doing?.Name, champ.enStats.dontStun));
        Assert.True(game.RunUntil(() => champ.cooldown, seconds: 0.5f));
        Assert.Equal((pause / 1.5f, true, false), (champ.LongestPause, champ.axeHand.Active, champ.enStats.dontStun));
    }

    [Fact]
    public void CutDownHeStaysOnTheFloorOpensTheGatesAndHandsOverHisHammer()
    {
        var (floor, hammer) = (champ.Node.Y, game.Kit.Get<Inventory>().Gear("champ-hammer"));
        champ.enStats.giveExp = 0;
        Stats.damageUpd(400, 0);
        game.CutDown(champ, swings: 60);

        // The hammer is due between 1.4 s and 1.55 s after his death, so it is checked on both
        // sides of that moment.
        game.Run(1.4f);
        Assert.Equal((true, false), (champ.oneDead, hammer.isOpen));
        game.Run(0.15f);
        Assert.Equal((true, true), (hammer.isOpen, champ.enStats.bestiaryButton.Trophies[0].IsOpen));
        Assert.Equal(floor, champ.Node.Y, 0.1f);
        Assert.False(game.Find("gates-1").FindBelow("barrier")!.Active);
    }

    [Fact]
    public void AHeroWhoLeavesAtOnceStillGetsTheHammer()
    {
        champ.enStats.health = 0;
        // The room is switched off at 0.5 s, well before the hammer is handed over in a death that
        // runs its course, so leaving must not lose it.
        game.Run(0.5f);
        game.CurrentRoom.Node.Active = false;
        Assert.True(game.Kit.Get<Inventory>().Gear("champ-hammer").isOpen);
    }

    [Fact]
    public void KilledWhileFlinchingHeDoesNotEvade()
    {
        Begin("Attack_1", distance: 8);
        Stagger();
        Assert.True(champ.dmgTaken);
        champ.enStats.giveExp = champ.enStats.health = 0;
        // A single tick at zero health has to clear the flinch, in his own flag and in the
        // animator.
        game.Run(Clock.TickLength);
        Assert.Equal((false, false), (champ.dmgTaken, champ.animator.GetBool("DmgTaken")));
        Assert.False(game.RunUntil(() => champ.Doing is not null, seconds: 2));
        Assert.Equal("dead", champ.animator.State);
    }

    [Theory]
    [InlineData("hurt")]
    [InlineData("stun")]
    [InlineData("dead")]
    public void WhateverCutsHisThrowShortLowersItsPose(string state)
    {
        CallStorm();
        Begin("Jump", distance: 40);
        Assert.True(game.RunUntil(() => champ.animator.GetBool("Missiles")));

        // The test's parameter both picks the interruption and names the animator state expected
        // after it.
        if (state == "hurt") Stagger();
        if (state == "stun") champ.enStats.debuff(0, 1, EnemyDebuff.Stun);
        if (state == "dead") champ.enStats.health = 0;
        game.Run(0.1f);
        Assert.Equal((false, state), (champ.animator.GetBool("Missiles"), champ.animator.State));
    }

    /// <summary>Lets the dust settle, then starts a move facing right, with the hero so far ahead.</summary>
    private void Begin(string name, float distance, float? from = null)
    {
        // Switched off, he starts no move of his own while the two seconds pass.
        champ.Enabled = false;
        champ.Show(Poses.Idle);
        game.Run(2);
        var start = champ.Node.Position with { X = from ?? game.Find("gates-1").X + 30 };
        champ.Node.Teleport(start);
        // He always faces right, so a positive distance puts the hero before him and a negative
        // one behind.
        champ.Node.Rotation = Rotations.Facing(left: false);
        game.Hero.Node.Teleport(start + new Vector3(distance, 0, 0));
        champ.Enabled = true;
        champ.Begin(name);
    }

    private bool Hits(string attack, float distance)
    {
        Begin(attack, distance);
        // Ends at the first hurt or as soon as he leaves the attack, so a later move cannot count
        // as a hit.
        game.RunUntil(() => game.Hero.damageTaken || champ.Doing?.Name != attack);

        // What he has thrown may still arrive, but his next move must not.
        champ.Enabled = false;
        champ.Show(Poses.Idle);
        return game.RunUntil(() => game.Hero.damageTaken, seconds: 1);
    }

    private string? AfterMissedUppercut()
    {
        // With the hero 5 behind his back the uppercut misses, which leaves him near and unhurt.
        // The result is null if no move follows.
        Begin("Attack_3", distance: -5);
        game.RunUntil(() => champ.Doing?.Name != "Attack_3");
        return champ.Doing?.Name;
    }

    private void CallStorm()
    {
        // Hits leaves him switched off, and he must run to reach the storm.
        champ.Enabled = true;
        champ.enStats.health = champ.enStats.maxHealth / 2;
        // Waits for the call itself to end as well, since stage_2 alone may be set while he is
        // still busy with it.
        Assert.True(game.RunUntil(() => champ.stage_2 && champ.Doing?.Name != "Stage_2", seconds: 20));
    }

    private void Stagger()
    {
        // At 100 the flinch does not depend on chance; the value stays set for the rest of the
        // test.
        champ.StaggerChance = 100;
        champ.DMG(100);
    }
}
