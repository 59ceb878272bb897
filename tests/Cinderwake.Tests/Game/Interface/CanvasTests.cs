using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class CanvasTests
{
    [Theory]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.PadStart, Key.PadStart)]
    [InlineData(Key.PadStart, Key.PadEast)]
    public void TheMenuPausesAndItsKeysNeverReachTheHero(Key open, Key close)
    {
        var (game, canvas) = Start(new Rehearsal());
        game.Tap(open);
        Assert.True(canvas.heroMenuObject.Active && game.Runtime.Clock.IsPaused && !canvas.ControlObject.Active);

        var height = canvas.HC.Node.Y;
        game.Tap(Key.Space);
        game.Tap(close);
        game.Run(0.2f);
        Assert.False(canvas.heroMenuObject.Active || game.Runtime.Clock.IsPaused);
        Assert.True(canvas.HC.HS.isEquip_1);
        Assert.Equal(height, canvas.HC.Node.Y, 0.01f);
    }

    [Fact]
    public void APromptShutsOutTheMenuAndOutlastsAStrayJump()
    {
        var (game, canvas) = Start(new Rehearsal());
        var prompt = game.Kit.Get<LocationCanvas>().Prompts.Prompt("hint", "ui-ok", "ui-ok", new Choice("ui-ok", canvas.Resume));
        canvas.Interrupt(prompt.Node);
        game.Tap(Key.Space);
        game.Run(1);
        game.Tap(Key.PadStart);
        Assert.True(prompt.IsShown && !canvas.heroMenuObject.Active);

        var height = canvas.HC.Node.Y;
        game.Tap(Key.Space);
        game.Run(0.2f);
        Assert.True(canvas.ControlObject.Active);
        Assert.Equal(height, canvas.HC.Node.Y, 0.01f);
    }

    [Fact]
    public void APromptTakesTheFirstPressBegunOnceItIsSeenAndTheNextReachesTheMenu()
    {
        var game = new Rehearsal { Room = "triggers", At = new Vector2(204, 12) }.StartAndSettle();
        var canvas = game.Hero.HS.canvas;
        game.HoldUntil(Key.A, () => game.Runtime.Clock.IsPaused);
        game.Run(0.2f);
        game.Tap(Key.Escape);
        Assert.True(game.IsInPlayersHands());
        game.Tap(Key.Escape);
        Assert.True(canvas.heroMenuObject.Active);
    }

    [Fact]
    public void TheGameOverPanelTakesOnlyPressesBegunOnceItIsSeenAndHidesTheBossBar()
    {
        var (game, canvas) = Start(new Rehearsal());
        var bar = game.Kit.Get<BossBar>();
        bar.Open(new Phrase("Людоед", "Maneater", "Devorador"));
        canvas.HC.dead(HitSide.Back);
        Assert.True(game.RunUntil(() => canvas.gameOverObj.Active));
        var scene = game.Scene;
        for (var ticks = 0; ticks < 50; ticks += 2)
        {
            game.Tap(Key.Space);
            game.Runtime.Tick();
        }

        Assert.Same(scene, game.Scene);
        Assert.False(bar.Node.Active);
        game.Run(0.1f);
        game.Tap(Key.Space);
        Assert.Equal(CanvScript.FirstLocation, game.Scene.Index);
    }

    [Fact]
    public void LeavingForTheTitleAsksFirstAndTheGameStaysPausedMeanwhile()
    {
        var (game, _) = Start(new Rehearsal());
        game.Tap(Key.Escape);
        game.Tap(Key.Q);
        game.Click("ui-to-title");
        game.Tap(Key.PadStart);
        Assert.True(game.Runtime.Clock.IsPaused);
        game.Click("ui-yes");
        Assert.Equal((CanvScript.TitleScene, false), (game.Scene.Index, game.Runtime.Clock.IsPaused));
    }

    [Fact]
    public void TheMapOpensAndClosesByButtonAnyNumberOfTimes()
    {
        var (game, canvas) = Start(new Rehearsal());
        for (var round = 0; round < 3; round++)
        {
            game.Click("Map");
            game.Tap(Key.PadStart);
            Assert.True(canvas.mapObject!.Active && !canvas.heroMenuObject.Active);
            canvas.openMap();
            Assert.False(game.Runtime.Clock.IsPaused);
        }
    }

    [Fact]
    public void PointsAreSpentByPointerAndPadUntilNoneAreLeft()
    {
        var (game, canvas) = Start(new Rehearsal { Store = { [Keys.ExpPoint] = 2 } });
        game.Click("Menu");
        game.Click("raise-damage");
        game.Tap(Key.PadDown);
        game.Tap(Key.PadSouth);
        Assert.Equal((12.5f, 11f, 0), (canvas.HC.HS.damage, canvas.HC.HS.runes, canvas.HC.HS.expPoint));
        Assert.DoesNotContain(game.Runtime.ButtonsInReach(), button => button.Node.Name.StartsWith("raise-"));
    }

    [Fact]
    public void AStoredAbilityIsLearnedAndNamedAndTheOthersStayLocked()
    {
        var (game, canvas) = Start(new Rehearsal { Store = { [Keys.HeroSkill(Ability.FrostResistance)] = 1, [Keys.Language] = 2 } });
        game.Tap(Key.Escape);
        game.Click("tab-abilities");
        game.Click("Resistência à geada");
        Assert.True(canvas.HC.FrostResistanceSkill && !canvas.HC.DoubleJumpSkill);
        Assert.Equal([false, false, true, false], canvas.Abilities.Select(entry => entry.Button.Interactable));
    }

    [Fact]
    public void ASecondPickupRestartsTheIndicatorAndKeepsTheFirstNameUnderIt()
    {
        var (game, canvas) = Start(new Rehearsal());
        Take("cap");
        game.Run(2);
        Take("bone");
        game.Run(2.4f);
        Assert.True(canvas.itemIndicator.Active);
        Assert.Equal(["bone", "cap"], Names());
        game.Run(0.2f);
        Assert.False(canvas.itemIndicator.Active);
        Take("claw");
        Assert.Equal(["claw"], Names());

        IEnumerable<string> Names() => canvas.itemIndicator.All<Label>().Select(row => row.Text).Where(text => text.Length > 0);

        void Take(string name)
        {
            canvas.itemIndicatorText.Text = name;
            canvas.itemInd();
        }
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    [InlineData(42, 1)]
    [InlineData(100, 100)]
    public void AfterDeathTheGameContinuesInTheStoredLocationOrTheFirst(int stored, int loaded)
    {
        var (game, canvas) = Start(new Rehearsal { Store = { [Keys.SceneNumber] = stored } });
        canvas.HC.dead(HitSide.Back);
        Assert.True(game.RunUntil(() => canvas.gameOverObj.Active));
        game.Run(1);
        game.Tap(Key.Enter);
        Assert.Equal(loaded, game.Scene.Index);
        Assert.False(game.Hero.Dead);
    }

    private static (Rehearsal Game, CanvScript Canvas) Start(Rehearsal game) => (game.StartAndSettle(1), game.Hero.HS.canvas);
}
