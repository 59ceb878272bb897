/*
 * Works the levers, chests, walls, stones, pools and altars of the workshop, and checks what each
 * sets off and what a save keeps of it. A test begins in a room, strikes or steps on an object
 * with the helpers of the base class, and reads the outcome from whether the hero can pass, where
 * he comes to stand or what he owns. Reloading then builds the scene anew, with or without a save
 * first, and brings him back to the same room. Nodes found before a reload belong to the old
 * scene, so they are looked up again after it.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class SwitchTests : ObjectTest
{
    private Inventory Inventory => Game.Kit.Get<Inventory>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChestGivesItsContentsOnceForEachSave(bool saved)
    {
        Begin("switches");
        Hit("chest");
        Game.Run(2);
        Assert.True(Inventory.Gear("robber-cap").isOpen);
        Assert.Equal(3, Inventory.Item("old-bone").number);

        Reload(saved);
        StandBy("chest");
        Assert.Equal(saved ? "emptied" : "shut", Placed("chest").Get<Animator>().State);
        Hit("chest");
        Game.Run(2);
        // Three is right both ways. With a save the bones are kept and the emptied chest gives no
        // more, where a second helping would make six; without one the bones are lost and the
        // chest gives them again.
        Assert.Equal(3, Inventory.Item("old-bone").number);
    }

    [Fact]
    public void ALeverAnswersToABlowAndATreadleToAStep()
    {
        Begin("switches");
        Assert.True(Passes("lever"));
        // Both ways must be shut at first, or passing them later would prove nothing.
        Assert.False(Passes("gate") || Passes("door"));

        Hit("lever");
        // Standing on the treadle is enough; no blow is struck.
        StandBy("treadle", 0);
        Game.Run(1);
        Assert.True(Passes("gate") && Passes("door"));

        Reload(saved: true);
        Assert.True(Passes("gate") && Passes("door"));
    }

    /// <summary>Walking into a shut gate tells him, briefly and in his language, that it is locked and that a lever opens it.</summary>
    [Theory]
    [InlineData(Language.English, "Locked. A lever opens it")]
    [InlineData(Language.Russian, "Заперто. Открывается рычагом")]
    [InlineData(Language.Portuguese, "Trancado. Abre-se com uma alavanca")]
    public void AShutGateSaysThatItIsLockedAndWhatOpensIt(Language language, string said)
    {
        Start(new Rehearsal { Room = "switches", At = new Vector2(101, 16), Store = { [Keys.Language] = (int)language } });
        string[] Notices() => [.. Game.Scene.Root.All<Popup>().Select(popup => popup.Node.Get<Label>().Text)];
        Assert.False(Passes("gate"));
        // Half a second of pushing against the gate must bring one notice, not a row of them.
        Assert.Equal([said], Notices());
        Game.Run(3);
        Assert.Empty(Notices());

        Hit("lever");
        Game.Run(1.5f);
        Assert.True(Passes("gate"));
        Assert.Empty(Notices());
    }

    [Fact]
    public void AGateInAnotherRoomRisesAtTheFirstVisitAndStaysUp()
    {
        Begin("switches");
        // This lever stands in one room and its gate in another, which the hero has not yet
        // entered.
        Hit("far-lever");
        Visit("stones");
        Game.Run(1.5f);
        Assert.True(Passes("gate"));

        Visit("switches");
        Visit("stones");
        // A tenth of a second is too short for the rise that was given 1.5 seconds above, so the
        // leaf must already be up when he comes back.
        Game.Run(0.1f);
        Assert.True(Placed("gate").FindBelow("leaf")!.LocalPosition.Y >= 16);
    }

    [Fact]
    public void ACrackedWallHidesItsDoorUntilBroken()
    {
        Begin("switches");
        Assert.False(Placed("secret").Active);
        Hit("wall", 4);
        Assert.True(Placed("secret").Active && !Placed("wall").Active);

        Reload(saved: true);
        StandBy("wall", 4);
        Game.Hold(Key.A, 1.2f);
        // Walking left through the broken wall takes him by the uncovered door into the next room.
        Assert.Equal("stones", Game.CurrentRoom.Name);
    }

    [Fact]
    public void OnlyTheKickDownBreaksARottenFloor()
    {
        Begin("switches");
        StandBy("floor", 0, above: 16);
        Game.Run(0.5f);
        // An ordinary blow from on top of the floor must leave it whole.
        Game.Tap(Key.G);
        Game.Run(1);
        Assert.True(Placed("floor").Active);

        CrouchInTheAirAnd(Key.Space);
        Assert.True(Game.RunUntil(() => Hero.Node.Y < Placed("floor").Y, 2));

        Reload(saved: true);
        Assert.False(Placed("floor").Active);
    }

    [Theory]
    [InlineData("fire", 1, Key.Digit1, true)]
    [InlineData("fire", 2, Key.Digit1, false)]
    [InlineData("fire", 2, Key.Digit2, true)]
    [InlineData("fire", 2, Key.Digit3, true)]
    [InlineData("ice", 1, Key.Digit1, false)]
    public void AnElementalWallNeedsItsElementAndLevel(string wall, int level, Key skill, bool breaks)
    {
        Begin("hazards", "warden-sword fire-sword-rune:3");
        // The level is set on the placed wall itself, so one fire wall serves for each case. The
        // key's digit has to reach it: against level 2 the first skill fails, while the second and
        // third succeed. Fire does nothing to ice at any level tried.
        Placed(wall).Get<ElementalWall>().levelWall = level;
        StandBy(wall, 7);
        Game.Tap(skill);
        Game.Run(2.5f);

        Reload(saved: true);
        // Judged only after a save and a reload, so a break must have been stored as well as seen.
        Assert.Equal(breaks, !Placed(wall).Active);
    }

    [Theory]
    [InlineData("stone", "stones", "pillar", 16)]
    [InlineData("far-stone", "hazards", "step", 8)]
    public void AStoneShowsItsPillarRisingAndGivesControlBack(string stone, string room, string pillar, float height)
    {
        Begin("stones");
        Hit(stone);
        Game.Run(2);
        var watched = Game.Kit.Get<Location>().Room(room).Node.FindBelow(pillar)!;
        Assert.False(Hero.ControlOn);
        // While he is held, the camera must show the pillar, even one that stands in another room.
        Assert.True(watched.IsActiveInTree && Hero.Scene.Get<SceneCamera>().Camera.ViewAt(1).Seen.Contains(watched.Position.Flat()));

        Assert.True(Game.RunUntil(() => Hero.ControlOn, 4));
        Assert.True(Hero.Scene.Get<SceneCamera>().Follows && Stats.canvas.ControlObject.Active && Hero.Scene.Get<SceneCamera>().Camera.Limits == Game.CurrentRoom.Bounds);
        Visit(room);
        StandOnPillar();
        Reload(saved: true);
        StandOnPillar();

        void StandOnPillar()
        {
            // Drops him two units above the risen top. For a height of 16 he starts at 18 and must
            // come to rest at 16; a pillar still down would let him fall further.
            StandBy(pillar, 0, above: height + 2);
            Assert.Equal(Placed(pillar).Y + height, Hero.Node.Y, 0.1f);
        }
    }

    [Fact]
    public void TheBoulderCountsSavedLeversAndMovesAtTheThird()
    {
        Begin("stones");
        Hit("levers-1");
        Hit("levers-2");
        Reload(saved: true);
        // The second lever is struck again after the reload. Were it counted twice, the boulder
        // would move now, before the third.
        Hit("levers-2");
        Game.Run(3);
        Assert.False(Passes("boulder", -9));

        Hit("levers-3");
        Game.Run(3);
        Assert.True(Passes("boulder", -9));

        Reload(saved: true);
        Assert.False(Placed("boulder").Active);
    }

    [Fact]
    public void ThePoolKeepsItsBloodAndOnceFullItsChestStaysFree()
    {
        Begin("stones");
        Hit("pool");
        // A blow at the pool gives nothing while the hero is not bleeding.
        Assert.Equal(0, Game.Find<BloodPool>().pool);
        Stats.debuff(EnemyDamage.Debuff.Bleeding, 30, 0);
        Game.Run(10);

        Reload(saved: true);
        var pool = Game.Find<BloodPool>();
        Assert.Equal(6, pool.pool, 0.1f);
        Hit("pool");
        // The chest must stay out of reach while the pool is only partly full.
        Assert.False(pool.box!.Node.Get<BoxScript>().IsUsed);
        Stats.debuff(EnemyDamage.Debuff.Bleeding, 30, 0);
        Assert.True(Game.RunUntil(() => pool.box.Enabled));

        Reload(saved: true);
        Assert.False(Placed("pool").Active);
        // The pool itself is gone by now; its place only serves to aim the blow at the chest.
        Hit("pool");
        Assert.True(Game.RunUntil(() => Inventory.Item("rune-extractor").isOpen, 3));
    }

    [Fact]
    public void AMarkedEnemyFillsThePoolOnlyWhileItBleeds()
    {
        Begin("stones");
        var (pool, enemy) = (Game.Find<BloodPool>(), Game.Spawn("ghoul", 0));
        enemy.Teleport(pool.Node.Position);
        // The enemy is known to the pool by this tagged child, which needs a collider of its own
        // to touch it.
        enemy.AddChild("mark", Vector3.UnitY, Tags.Experimental).Add(new Collider { Circle = 1 });
        Game.Run(1);
        // The mark alone gives no blood; one second of bleeding then adds about half a unit.
        Assert.Equal(0, pool.pool);

        enemy.Get<EnemyStats>().debuff(0, 5, EnemyDebuff.Bleeding);
        Game.Run(1);
        Assert.Equal(0.5f, pool.pool, 0.05f);
    }

    [Theory]
    [InlineData("kick-down", 0)]
    [InlineData("double-jump", 1)]
    [InlineData("frost-resistance", 2)]
    [InlineData("high-jump", 3)]
    public void AnAltarTeachesItsAbilityWhichOnlyASaveKeeps(string altar, int index)
    {
        // The order here must match the index in each case above, since the list is compared place
        // by place.
        bool[] Known() => [Hero.kickDownSkill, Hero.DoubleJumpSkill, Hero.FrostResistanceSkill, Hero.HighJumpSkill];
        Begin("switches");
        // The unsaved round has to come first: after a saved one the altar is gone and could not
        // teach again.
        foreach (var saved in (bool[])[false, true])
        {
            StandBy(altar, 0);
            Assert.True(Game.Runtime.Clock.IsPaused);
            Assert.Equal(Enumerable.Range(0, 4).Select(ability => ability == index), Known());
            Game.Run(0.5f);
            Game.Tap(Key.Enter);
            Assert.True(!Game.Runtime.Clock.IsPaused && Stats.canvas.ControlObject.Active);

            Reload(saved);
            // Without a save the ability is forgotten and the altar is back, (false, true); with
            // one the ability stays and the altar is gone, (true, false).
            Assert.Equal((saved, !saved), (Known()[index], Placed(altar).Active));
        }
    }
}
