/*
 * Plays a started game through simulated keys, pad and pointer, and checks what the canvas over it
 * does: the hero menu and its focus, the HUD buttons, prompts, the map and the game-over panel.
 * Each test builds its own Rehearsal, starts it, feeds input and lets game time pass before it
 * looks at the state, because input takes effect only as ticks run. Most go through the private
 * Start, which settles for one second and hands back the game with its canvas. Where the focus
 * matters, tests compare the name of the node that holds it, so the expected strings are node
 * names in the scene.
 */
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
        // The last case opens with one key and closes with another, so closing is not tied to the
        // key that opened the menu.
        var (game, canvas) = Start(new Rehearsal());
        game.Tap(open);
        Assert.True(canvas.heroMenuObject.Active && game.Runtime.Clock.IsPaused && !canvas.ControlObject.Active);

        // The height is read while the menu is open and compared 0.2 s after it closes. A jump
        // from Space, or from the closing key, would lift the hero by more than the 0.01 allowed.
        var height = canvas.HC.Node.Y;
        game.Tap(Key.Space);
        game.Tap(close);
        game.Run(0.2f);
        Assert.False(canvas.heroMenuObject.Active || game.Runtime.Clock.IsPaused);
        Assert.True(canvas.HC.HS.isEquip_1);
        Assert.Equal(height, canvas.HC.Node.Y, 0.01f);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadStart)]
    public void TheMenuKeyClosesTheMenuFromDeepInAnyPageInOnePress(Key menuKey)
    {
        var (game, canvas) = Start(new Rehearsal { Gear = Stock });
        // All pages are tried in one game, so each round must end with the menu closed: OpenOn
        // begins with Escape, which would otherwise close a menu left open and shift the rounds
        // after it.
        foreach (var page in Enumerable.Range(0, Pages))
        {
            OpenOn(game, page);
            // Down and Enter take the focus off the tabs and into whatever the page offers, so the
            // one press of the menu key has several levels to leave at once.
            game.Tap(Key.Down);
            game.Tap(Key.Enter);
            game.Tap(menuKey);
            Assert.False(canvas.heroMenuObject.Active, $"page {page} is still open");
            Assert.False(game.Runtime.Clock.IsPaused);
            game.Run(0.2f);
        }
    }

    // Each back goes one step: from the card's button to its entry, from the page to its tab, and from the tabs out.
    [Theory]
    [InlineData("gear-items", "Right Enter", "act weak-damage-rune gear-items")]
    [InlineData("gear-equipment", "Down Enter Enter", "act fire-sword-rune rune-1 gear-equipment")]
    [InlineData("tab-settings", "Down", "sound-on tab-settings")]
    [InlineData("tab-hero", "", "tab-hero")]
    public void BackStepsOutOfTheMenuOneLevelAtATime(string tab, string keys, string steps)
    {
        var (game, canvas) = Start(new Rehearsal { Gear = Stock });
        game.Tap(Key.Escape);
        game.Click(tab);
        // The tab-hero case has no keys. Dropping empty entries turns its "" into no presses,
        // where Enum.Parse would throw on an empty name.
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Tap(Enum.Parse<Key>(key));

        foreach (var (index, step) in steps.Split(' ').Index())
        {
            // The focus is checked before each back, so the press after the last name is the one
            // that closes the menu. For gear-items: act, Backspace, weak-damage-rune, PadEast,
            // gear-items, Backspace, closed.
            Assert.Equal(step, Focus(game)?.Node.Name);
            // Even steps go back by keyboard and odd ones by pad, so both keys are shown to work
            // within one way out.
            game.Tap(index % 2 == 0 ? Key.Backspace : Key.PadEast);
            game.Run(0.05f);
        }

        Assert.False(canvas.heroMenuObject.Active);
    }

    [Fact]
    public void AHeldDirectionWalksAPageButStopsShortOfTheTabs()
    {
        var (game, canvas) = Start(new Rehearsal());
        game.Tap(Key.Escape);
        game.Click("tab-settings");
        // The three presses pass sound-on and music-on and end on layout, which leaves two rows
        // for the held key to climb.
        for (var row = 0; row < 3; row++) game.Tap(Key.Down);
        Assert.Equal("layout", Focus(game)?.Node.Name);

        // Held for 1.5 s, Up repeats to the top row and must stay there; only the fresh tap after
        // it may cross to the tab.
        game.Hold(Key.Up, 1.5f);
        Assert.Equal("sound-on", Focus(game)?.Node.Name);
        game.Tap(Key.Up);
        var tab = Focus(game);
        Assert.True(canvas.menuTabs.HasFocus && tab?.Node.Name == "tab-settings");
        // Moving along the tabs shifts the focus alone: the settings page stays open although
        // another tab now has the focus.
        game.Hold(Key.Left, 0.6f);
        Assert.True(canvas.menuTabs.HasFocus && Focus(game) != tab && game.Find("tab-settings-page").Active);
    }

    // Steering about a page's grid never lights a tab other than the open one, and the menu key still closes it all at once.
    [Theory]
    [InlineData("gear-crafting", "Down Right D Right")]
    [InlineData("gear-items", "Down D D D D D D")]
    public void OnlyTheOpenTabIsLitWhenTheFocusLeavesAPage(string tab, string keys)
    {
        var (game, canvas) = Start(new Rehearsal { Gear = Stock + " ghoul-claw old-bone" });
        game.Tap(Key.Escape);
        game.Click(tab);
        // Right and D are mixed on purpose: arrows and letters must steer the same grid.
        foreach (var key in keys.Split(' ')) game.Tap(Enum.Parse<Key>(key));
        // This guards the rest of the test: the keys must really have led into the page, or coming
        // back to the tab would show nothing.
        Assert.False(canvas.menuTabs.HasFocus, Focus(game)?.Node.Name);

        // The held key climbs to the page's top row, and the separate tap of W leaves it. Whatever
        // column that happens in, the focus must land on the open tab and not on the one nearest
        // above.
        game.Hold(Key.Up, 1.5f);
        game.Tap(Key.W);
        Assert.Equal(tab, Focus(game)?.Node.Name);
        Assert.True(game.Find(tab + "-page").Active);
        game.Tap(Key.Escape);
        Assert.False(canvas.heroMenuObject.Active);
    }

    // Quick fingers press the next arrow before the last is up: each press, 0.15 s after the one before, moves once its own way.
    [Theory]
    [InlineData(Key.Down, Key.Right)]
    [InlineData(Key.Right, Key.Left)]
    [InlineData(Key.Down, Key.Up)]
    public void EachQuickPressInAGridMovesItsOwnWayWhileTheLastKeyIsStillDown(Key first, Key second)
    {
        // Plays the same two presses in a fresh game and returns the focus after each. The runs
        // differ only in whether the first key is let go before the second goes down, so the
        // separate presses serve as the measure for the rolled ones.
        string?[] Walk(bool rolled)
        {
            var (game, _) = Start(new Rehearsal { Gear = "bloodroot:1 old-bone:2 ghoul-claw:1 weak-heal-rune:1 weak-damage-rune:1" });
            game.Tap(Key.Escape);
            game.Click("gear-items");
            game.Tap(Key.Right);
            game.Input.Press(first);
            game.Run(0.15f);
            var between = Focus(game)?.Node.Name;
            if (!rolled) game.Input.Release(first);
            game.Input.Press(second);
            game.Run(0.05f);
            game.Input.ReleaseAll();
            return [between, Focus(game)?.Node.Name];
        }

        var (apart, rolled) = (Walk(rolled: false), Walk(rolled: true));
        // The second press must move the focus in the plain run, or two runs in which it did
        // nothing would pass as equal.
        Assert.NotEqual(apart[0], apart[1]);
        Assert.Equal(apart, rolled);
    }

    // In a stalled frame a back and the arrow after it come in one tick: the arrow still steers, from where the back has left.
    [Fact]
    public void AnArrowThatComesInOneTickWithABackStepsOnFromWhereTheBackLeft()
    {
        var (game, canvas) = Start(new Rehearsal());
        game.Tap(Key.Escape);
        game.Click("tab-settings");
        game.Tap(Key.Down);
        game.Tap(Key.Down);
        Assert.Equal("music-on", Focus(game)?.Node.Name);

        // Both taps go straight to the input with no tick between them, so the next tick finds
        // them together. Backspace leaves music-on for the tab, and Down returns from the tab to
        // the row that was left. Losing the arrow would leave the focus on the tab.
        game.Input.Tap(Key.Backspace);
        game.Input.Tap(Key.Down);
        game.Run(0.1f);
        Assert.Equal("music-on", Focus(game)?.Node.Name);
        Assert.True(canvas.heroMenuObject.Active);
    }

    // The difficulty is only chosen on the title screen; the game's own settings tell which one is being played, whole.
    [Theory]
    [InlineData(1, Language.Russian, "Легко")]
    [InlineData(2, Language.English, "Normal")]
    [InlineData(3, Language.Portuguese, "Difícil")]
    public void TheGamesSettingsTellTheStoredDifficulty(int stored, Language language, string shown)
    {
        var (game, _) = Start(new Rehearsal { Store = { [Keys.Difficulty] = stored, [Keys.Language] = (int)language } });
        game.Tap(Key.Escape);
        game.Click("tab-settings");
        var labels = game.Find("difficulty").All<Label>().ToList();
        Assert.Contains(shown, labels.Select(label => label.Text));
        // Squeezed lists labels whose text measures wider than their area, so an empty result
        // means the name is shown without shrinking, in each of the three languages.
        Assert.Empty(game.Squeezed(labels));
    }

    // Back from a page to its tab and down again, or a confirm, comes back to where the page was left, not to its top row.
    [Theory]
    [InlineData("gear-equipment", "Down", "rune-1")]
    [InlineData("tab-settings", "Down Down Down", "layout")]
    public void DownFromTheTabGoesBackToWhereThePageWasLeft(string tab, string keys, string left)
    {
        var (game, canvas) = Start(new Rehearsal { Gear = "warden-sword" });
        game.Tap(Key.Escape);
        game.Click(tab);
        foreach (var key in keys.Split(' ')) game.Tap(Enum.Parse<Key>(key));
        Assert.Equal(left, Focus(game)?.Node.Name);

        game.Tap(Key.Backspace);
        // Only with the focus on the tabs is the next Down an entry into the page; from inside it
        // would be a plain step between rows.
        Assert.True(canvas.menuTabs.HasFocus);
        game.Tap(Key.Down);
        Assert.Equal(left, Focus(game)?.Node.Name);

        // A confirm on the open tab goes into its page just as down does.
        game.Tap(Key.Backspace);
        game.Tap(Key.Enter);
        Assert.Equal(left, Focus(game)?.Node.Name);
    }

    // The buttons fade while keys or a pad steer the hero, and any click or touch brings them back.
    [Theory]
    [InlineData(Key.D, true)]
    [InlineData(Key.PadSouth, true)]
    [InlineData(Key.Pointer, false)]
    public void TheOnScreenButtonsFadeForKeysAndComeBackForThePointer(Key used, bool faded)
    {
        var (game, canvas) = Start(new Rehearsal());
        var (menu, fade) = (game.Runtime.Button("Menu"), game.Find<ButtonFade>());
        // The button has an opacity of its own, and the fade multiplies it. The test therefore
        // compares with resting times Shown, not with a fixed number.
        var resting = menu.Opacity;
        game.Input.Tap(used);
        game.Run(0.6f);
        Assert.Equal(faded ? ButtonFade.Faint : 1, fade.Shown, 0.01f);
        Assert.Equal(resting * fade.Shown, menu.Opacity, 0.01f);

        game.Input.Pointer = new Vector2(640, 300);
        game.Tap(Key.Pointer);
        game.Run(0.4f);
        // The match is exact here, so the fade must arrive at 1 and not merely come near it.
        Assert.Equal((1, resting), (fade.Shown, menu.Opacity));
        // The click at (640, 300) must bring the buttons back without opening anything, so the
        // controls are still active and the clock still runs.
        Assert.True(canvas.ControlObject.Active && !game.Runtime.Clock.IsPaused);
    }

    // A piece of the HUD grows see-through while an enemy or its missile stands under it, whether the plate in one corner,
    // a button in another or a skill button, and comes back once it has gone; the pieces elsewhere stay as they were.
    [Theory]
    [InlineData("plate", "Menu", "ghoul")]
    [InlineData("Menu", "plate", "ghoul")]
    [InlineData("plate", "Menu", "blow")]
    public void TheHudGrowsSeeThroughOverAnEnemyAndComesBackOnceItHasGone(string over, string elsewhere, string foe)
    {
        var (game, _) = Start(new Rehearsal());
        var (covering, other) = (game.Find(over).Get<Widget>(), game.Find(elsewhere).Get<Widget>());
        // The opacities at rest are read before the foe exists, since each piece may have its own
        // and the later checks are relative to them.
        var (covers, others) = (covering.Opacity, other.Opacity);
        // A bare area that hurts, as a missile or a blow is, under the plate.
        var ghoul = foe == "blow" ? game.Scene.Root.AddChild("blow", game.Hero.Node.Position, Tags.EnemyDamage) : game.Spawn(foe, 30);
        if (foe == "blow") ghoul.Add(new Collider { Circle = 4 });
        // The piece's extent is the union of the boxes of its widgets. Those without width are
        // left out, as their position would otherwise stretch the union.
        var bounds = covering.Node.All<Widget>().Select(widget => widget.Bounds).Where(box => box.Size.X > 0).Aggregate((a, b) => a.Union(b));
        var view = game.Scene.Camera!.ViewAt(1);
        // Turns the piece's middle on the screen into a point in the world: the offset from the
        // screen's centre, with y flipped because it grows downward on screen, divided by the
        // zoom. At a zoom of 8, a point 80 right of and 40 below the centre lies 10 right and 5
        // down in the world.
        var under = view.Centre + ((bounds.Centre - (View.Screen / 2)) * new Vector2(1, -1) / view.Zoom);

        void Hold(Vector2 at)
        {
            for (var tick = 0; tick < 40; tick++)
            {
                // The foe is put back before every tick, so its own walking or falling cannot
                // carry it out from under the piece while the opacity changes over the 40 ticks.
                ghoul.Teleport(new Vector3(at.X, at.Y - 3, 0));
                game.Runtime.Tick();
            }
        }

        Hold(under);
        Assert.Equal(covers * ButtonFade.OverEnemy, covering.Opacity, 0.01f);
        Assert.Equal(others, other.Opacity, 0.01f);

        // The second place is 20 to the right of the view's middle, clear of both pieces, and both
        // must then be back at exactly their first opacity.
        Hold(view.Centre + new Vector2(20, 0));
        Assert.Equal((covers, others), (covering.Opacity, other.Opacity));
    }

    [Fact]
    public void APromptShutsOutTheMenuAndOutlastsAStrayJump()
    {
        var (game, canvas) = Start(new Rehearsal());
        // The one choice runs canvas.Resume, so accepting it is what gives the controls back.
        var prompt = game.Kit.Get<LocationCanvas>().Prompts.Prompt("hint", "ui-ok", "ui-ok", new Choice("ui-ok", canvas.Resume));
        canvas.Interrupt(prompt.Node);
        // This Space comes at once after the prompt opens and must not answer it. The same key a
        // second later does, and PadStart in between must not open the menu over it.
        game.Tap(Key.Space);
        game.Run(1);
        game.Tap(Key.PadStart);
        Assert.True(prompt.IsShown && !canvas.heroMenuObject.Active);

        // The Space that answers the prompt must not also reach the hero as a jump, so his height
        // has to stay the same.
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
        // Walking left sets off the prompt, which shows as a paused clock. HoldUntil then lets go
        // of the key, so nothing is held when Escape is pressed.
        game.HoldUntil(Key.A, () => game.Runtime.Clock.IsPaused);
        game.Run(0.2f);
        game.Tap(Key.Escape);
        // The first Escape only closes the prompt. Had it also reached the menu, the hero would
        // not be in the player's hands here.
        Assert.True(game.IsInPlayersHands());
        game.Tap(Key.Escape);
        Assert.True(canvas.heroMenuObject.Active);
    }

    // A direction still held as a prompt closes walks on, be it a key, the pad or the on-screen button under a held pointer;
    // the press that closed the prompt does not jump.
    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.PadLeft)]
    [InlineData(Key.Pointer)]
    public void ADirectionHeldThroughAPromptWalksOnOnceItCloses(Key held)
    {
        var game = new Rehearsal { Room = "triggers", At = new Vector2(204, 12) }.StartAndSettle();
        // The pointer rests on the Left button in every case, but it only acts when Key.Pointer is
        // the key held. That lets one test body serve key, pad and touch.
        game.Input.Pointer = game.Runtime.Button("Left").Bounds.Centre;
        // The key is pressed by hand, because HoldUntil would release it as soon as the prompt
        // paused the game.
        game.Input.Press(held);
        Assert.True(game.RunUntil(() => game.Runtime.Clock.IsPaused));
        game.Run(0.5f);
        var (x, y) = (game.Hero.Node.X, game.Hero.Node.Y);

        game.Tap(Key.Space);
        game.Run(0.5f);
        Assert.True(game.IsInPlayersHands());
        Assert.Equal(y, game.Hero.Node.Y, 0.01f);
        // Left is toward smaller x, so the old x minus the new one must be positive. More than 2
        // within 0.5 s means walking, not a last slide.
        Assert.True(x - game.Hero.Node.X > 2, "the hero stood still");

        game.Input.Release(held);
        // The hero gets 0.2 s to come to rest after the release; standing still over the next 0.3
        // s shows that no direction stayed stuck.
        game.Run(0.2f);
        x = game.Hero.Node.X;
        game.Run(0.3f);
        Assert.Equal(x, game.Hero.Node.X, 0.01f);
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
        // Presses Space 25 times while the panel is still coming into view. Any one of them being
        // accepted would load a scene, which the check for the same Scene object below would
        // catch.
        for (var ticks = 0; ticks < 50; ticks += 2)
        {
            game.Tap(Key.Space);
            game.Runtime.Tick();
        }

        Assert.Same(scene, game.Scene);
        Assert.False(bar.Node.Active);
        // After a further 0.1 s the panel is in view, and a single new press has to restart the
        // game.
        game.Run(0.1f);
        game.Tap(Key.Space);
        Assert.Equal(CanvScript.FirstLocation, game.Scene.Index);
    }

    /// <summary>A slow frame can hold two strokes of one key; the window passes both, and each turns one page.</summary>
    [Theory]
    [InlineData(Key.E, 1, 3)]
    [InlineData(Key.E, 2, 4)]
    [InlineData(Key.Q, 2, 0)]
    [InlineData(Key.E, 3, 5)]
    public void EveryStrokeOfAPageKeyTurnsOnePageEvenTwoInOneFrame(Key key, int strokes, int page)
    {
        var (game, canvas) = Start(new Rehearsal());
        game.Tap(Key.Escape);
        game.Run(0.3f);
        var (devices, tabs) = (new Cinderwake.Desktop.Devices(), canvas.menuTabs);
        // Starting from page 2 leaves room both ways: two strokes of Q end on 0, and three of E on
        // 5.
        tabs.Open(2);

        var reading = new Cinderwake.Desktop.DeviceReading();
        // The reading holds a count of strokes for each key, and one Feed stands for one frame of
        // the window. The run after it gives the game ticks to play the strokes one by one.
        reading.Strikes[(int)key] = strokes;
        devices.Feed(game.Input, reading);
        game.Run(0.2f);

        Assert.Equal(page, tabs.Current);
    }

    [Fact]
    public void LeavingForTheTitleAsksFirstAndTheGameStaysPausedMeanwhile()
    {
        var (game, _) = Start(new Rehearsal());
        game.Tap(Key.Escape);
        game.Tap(Key.Q);
        game.Click("ui-to-title");
        // PadStart would normally close the menu and let the clock run. With the question open it
        // must do neither.
        game.Tap(Key.PadStart);
        Assert.True(game.Runtime.Clock.IsPaused);
        game.Click("ui-yes");
        // The pause belongs to the scene being left: the title must come up with its clock
        // running.
        Assert.Equal((CanvScript.TitleScene, false), (game.Scene.Index, game.Runtime.Clock.IsPaused));
    }

    [Fact]
    public void TheMapOpensAndClosesByButtonAnyNumberOfTimes()
    {
        var (game, canvas) = Start(new Rehearsal());
        for (var round = 0; round < 3; round++)
        {
            game.Click("Map");
            // With the map open, PadStart must neither close it nor bring up the menu.
            game.Tap(Key.PadStart);
            Assert.True(canvas.mapObject!.Active && !canvas.heroMenuObject.Active);
            // The same call that opens the map closes it when it is open. Three rounds show that
            // no round leaves a pause or an open map for the next.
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
        // PadDown steps on from the button just clicked, so pointer and pad share one focus. The
        // click spends the first point on damage, and the pad spends the second on runes.
        game.Tap(Key.PadDown);
        game.Tap(Key.PadSouth);
        Assert.Equal((12.5f, 11f, 0), (canvas.HC.HS.damage, canvas.HC.HS.runes, canvas.HC.HS.expPoint));
        // With no points left, not one of the raise buttons may be within reach.
        Assert.DoesNotContain(game.Runtime.ButtonsInReach(), button => button.Node.Name.StartsWith("raise-"));
    }

    [Fact]
    public void AStoredAbilityIsLearnedAndNamedAndTheOthersStayLocked()
    {
        var (game, canvas) = Start(new Rehearsal { Store = { [Keys.HeroSkill(Ability.FrostResistance)] = 1, [Keys.Language] = 2 } });
        game.Tap(Key.Escape);
        game.Click("tab-abilities");
        // Language 2 is Portuguese, so the entry is found by its Portuguese name; the click would
        // fail if the name were not translated.
        game.Click("Resistência à geada");
        Assert.True(canvas.HC.FrostResistanceSkill && !canvas.HC.DoubleJumpSkill);
        // Only the third of the four entries is open, matching the one ability that was stored.
        Assert.Equal([false, false, true, false], canvas.Abilities.Select(entry => entry.Button.Interactable));
    }

    [Fact]
    public void ASecondPickupRestartsTheIndicatorAndKeepsTheFirstNameUnderIt()
    {
        var (game, canvas) = Start(new Rehearsal());
        Take("cap");
        game.Run(2);
        Take("bone");
        // The first pickup is now 4.4 s old and the second 2.4 s. The indicator is still up here
        // and gone 0.2 s later, so its time counts from the latest pickup.
        game.Run(2.4f);
        Assert.True(canvas.itemIndicator.Active);
        Assert.Equal(["bone", "cap"], Names());
        game.Run(0.2f);
        Assert.False(canvas.itemIndicator.Active);
        Take("claw");
        // Once the indicator has gone, its names are forgotten: the next pickup stands alone.
        Assert.Equal(["claw"], Names());

        // Rows without a name hold empty text, so they are left out; the rest come newest first.
        IEnumerable<string> Names() => canvas.itemIndicator.All<Label>().Select(row => row.Text).Where(text => text.Length > 0);

        void Take(string name)
        {
            // The text has to be set before itemInd is called, which takes the name from it.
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
        // The panel ignores presses until it has been in view for a while, so Enter waits a
        // second. Stored scenes 0 and 42 lead to scene 1, while 2 and 100 are loaded as stored.
        game.Run(1);
        game.Tap(Key.Enter);
        Assert.Equal(loaded, game.Scene.Index);
        Assert.False(game.Hero.Dead);
    }

    /// <summary>
    /// The menu tests expect particular names from this list to have the focus, such as
    /// weak-damage-rune and fire-sword-rune, so changing the items or their order can change those
    /// expectations.
    /// </summary>
    private const string Stock = "warden-sword wolf-helm weak-damage-rune:2 weak-heal-rune fire-sword-rune bloodroot";

    /// <summary>
    /// Counted from the types that implement IMenuPage, so a page added later is tried without a
    /// change here.
    /// </summary>
    private static int Pages => Discovery.All<IMenuPage>().Count();

    /// <summary>
    /// The tuple is evaluated from left to right, so the game has started before Hero is read for
    /// its canvas.
    /// </summary>
    private static (Rehearsal Game, CanvScript Canvas) Start(Rehearsal game) => (game.StartAndSettle(1), game.Hero.HS.canvas);

    /// <summary>
    /// Null when nothing has the focus, which is why callers use ?. on the result.
    /// </summary>
    private static Button? Focus(Rehearsal game) => game.Scene.Root.All<Canvas>().First().Focus;

    /// <summary>Opens the menu, and goes to a page by its shortcut key.</summary>
    private static void OpenOn(Rehearsal game, int page)
    {
        game.Tap(Key.Escape);
        // Counts from the page that the menu opens on, so page 0 needs no press.
        for (var step = 0; step < page; step++) game.Tap(Key.E);
    }
}
