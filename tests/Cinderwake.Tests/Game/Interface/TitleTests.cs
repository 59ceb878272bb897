/*
 * Plays the title scene through its menus and checks what is shown, what is stored and what
 * carries over into the location that is started from it. Title makes a Rehearsal that has not
 * started, so a test can fill game.Store first; after the start, the values are read from the
 * runtime's own store. Buttons are clicked by node name or by their text in the current language,
 * and a click on one out of reach throws, which some tests use as the check itself.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class TitleTests
{
    [Theory]
    [InlineData("uk", "Крепость разбойников", "НГ")]
    [InlineData("pt", "Fortaleza de ladrões", "NJ")]
    [InlineData("de", "Robbers fortress", "NG")]
    public void TheFirstLaunchSpeaksTheSystemsLanguageAndInsistsOnADifficulty(string system, string location, string cycle)
    {
        var game = Title(new Services { SystemLanguage = system });
        // An empty store is what makes this a first launch.
        game.Store.Clear();
        // Escape must not dismiss the question of difficulty: the click on title-begin below still
        // has to throw. German has no texts of its own here and falls back to English.
        game.Start().Tap(Key.Escape);
        Assert.Equal([location, cycle, "1", "0/150", "0", "00 : 00 : 00", "0"], Summary(game));
        Assert.Empty(game.Squeezed(game.Find("summary").All<Label>()));
        Assert.Throws<InvalidOperationException>(() => game.Click("title-begin"));

        // Right moves to the hardest choice, stored as 3, and Enter takes it. The same moment
        // stores sound and music as on.
        game.Tap(Key.Right);
        game.Tap(Key.Enter);
        Assert.Equal((3, 1, 1), (Stored(game, Keys.Difficulty), Stored(game, Keys.Sound), Stored(game, Keys.Music)));
        game.Tap(Key.Enter);
        Assert.Equal(CanvScript.FirstLocation, game.Scene.Index);
    }

    [Fact]
    public void ANewGameAsksFirstAndKeepsOnlyTheSettings()
    {
        var game = Title();
        (string Key, float Value)[] kept = [(Keys.Sound, 0), (Keys.Music, 1), (Keys.Language, 2), (Keys.BossRush, 1), (Keys.Rated, 1)];
        (string Key, float Value)[] wiped =
            [(Keys.SceneNumber, 5), (Keys.Level, 12), (Keys.Exp, 148.5f), (Keys.MaxExp, 900), (Keys.Hours, 125), (Keys.NewGamePlus, 2)];
        foreach (var (key, value) in kept.Concat(wiped)) game.Store[key] = value;
        game.Start().Click("title-new-game");
        game.Run(1);
        // An Enter a second after the question opens must not agree to it, so the summary still
        // shows the old save. It gives experience 148.5 as 148, and 125 hours are not cut to two
        // digits.
        game.Tap(Key.Enter);
        Assert.Equal(["A Ponte", "NJ+1", "12", "148/900", "0", "125 : 00 : 00", "0"], Summary(game));

        game.Click("title-new-game");
        game.Click("ui-yes");
        Assert.All(kept, setting => Assert.Equal(setting.Value, game.Runtime.Store.Values[setting.Key]));
        Assert.DoesNotContain(wiped, entry => game.Runtime.Store.Has(entry.Key));
    }

    // Quit lies three presses below Continue once the locked boss rush is passed over, so it asks before it closes the game.
    [Fact]
    public void QuitAsksFirstAndAStrayPressAgreesToNothing()
    {
        var game = Title();
        // A stored location is what gives the title a Continue for the presses to start from.
        game.Store[Keys.SceneNumber] = CanvScript.FirstLocation;
        game.Start().Run(1);
        for (var press = 0; press < 3; press++) game.Tap(Key.Down);
        Assert.Equal("title-quit", game.Scene.Root.All<Canvas>().First().Focus?.Node.Name);

        game.Tap(Key.Enter);
        game.Run(1);
        // The question opens with the focus on an answer that does not quit, so a confirm made by
        // mistake is harmless. Only ui-yes ends the game.
        game.Tap(Key.Enter);
        game.Run(0.5f);
        Assert.False(game.Runtime.HasQuit);

        game.Click("title-quit");
        game.Click("ui-yes");
        Assert.True(game.Runtime.HasQuit);
    }

    [Theory]
    [InlineData(CanvScript.BossRushScene, true, true)]
    [InlineData(CanvScript.BossRushScene, false, false)]
    [InlineData(CanvScript.FirstLocation, true, false)]
    public void TheBossRushOpensOnceEarnedAndOnlyIfItHasAScene(int onlyScene, bool earned, bool open)
    {
        using var scratch = new ScratchFolder();
        scratch.CopyContentWithoutLocations();
        // This is the only location in the content, so its scene number decides whether the boss
        // rush has anywhere to go. The doubled braces write single ones into the YAML.
        scratch.Write("locations/only/location.yaml", $"{{scene: {onlyScene}, name: location-1, theme: fortress}}");
        var game = new Rehearsal { Content = scratch.AsContent(), Location = Rehearsal.Title };
        if (earned) game.Store[Keys.BossRush] = 1;
        game.Start().Run(0.1f);

        var menu = game.Find<Menu>();
        // Button and lock must be opposites: with the scene missing, having earned the boss rush
        // is not enough.
        Assert.Equal((open, !open), (menu.bossRushButton.Interactable, menu.bossRushLock.Active));
    }

    [Fact]
    public void SoundMusicAndLanguageHoldInTheNextScene()
    {
        var game = Title().Start();
        game.Click("tab-settings");
        // The button named music-on is the one shown while music plays, and clicking it turns the
        // music off. The two sound clicks switch sound off and on again, so just the music ends up
        // muted.
        game.Click("music-on");
        game.Click("sound-on");
        game.Click("sound-off");
        game.Click("ui-back");
        game.Click("Русский");
        // Finding this button by its Russian text already shows that the language changed at once.
        game.Click("Начать игру");
        var canvas = game.Kit.Get<CanvScript>();
        Assert.Equal((true, false), (canvas.cam.Mute, canvas.Effects.Mute));
        Assert.Equal((true, true), (canvas.musicOffButton!.Active, canvas.soundOnButton!.Active));
    }

    [Fact]
    public void TheSettingsNameTheStoredDifficultyAndFollowAChange()
    {
        var game = Title().Start();
        game.Click("tab-settings");
        Assert.Contains("Normal", game.Runtime.TextsShown());
        game.Click("change-difficulty");
        game.Click("hard");
        Assert.Equal(3, Stored(game, Keys.Difficulty));
        Assert.Contains("Hard", game.Runtime.TextsShown());
        Assert.DoesNotContain("Normal", game.Runtime.TextsShown());
    }

    [Fact]
    public void OnlyLinksWithAnAddressAreOffered()
    {
        List<Uri> opened = [];
        // Only the store page has an address, so the rate link exists and the videos link is not
        // in the scene at all.
        var settings = new Settings { StorePage = "https://example.org/game" };
        var game = Title(new Services { Settings = settings, Browser = opened.Add }).Start();
        game.Click("title-rate");
        Assert.Equal([new Uri("https://example.org/game")], opened);
        Assert.Equal(1, Stored(game, Keys.Rated));
        Assert.Null(game.Scene.Root.FindBelow("title-videos"));
    }

    [Fact]
    public void AMovedButtonStaysOnTheCanvasAndOnlySavingKeepsIt()
    {
        var game = Title().Start();
        game.Click("tab-settings");
        game.Click("layout");
        var (attack, jump) = (game.Runtime.Button("Attack"), game.Runtime.Button("Jump"));
        var (attackHome, jumpHome) = (attack.Bounds, jump.Bounds);
        // Cancel must put a dragged button back where it was.
        Drag(game, attack, new Vector2(300, 200));
        game.Click("ui-cancel");
        Assert.Equal(attackHome, attack.Bounds);

        game.Click("layout");
        Drag(game, jump, new Vector2(100, 300));
        // The reset undoes the jump button's move and has to come before the attack button is
        // dragged, or it would undo that as well.
        game.Click("layout-reset");
        // The drag aims 50 past the left edge, and the held Up then pushes on past the top. The
        // button must stop at both edges, which puts its corner at exactly (0, 0).
        Drag(game, attack, new Vector2(-50, 200));
        game.Tap(Key.Enter);
        game.Hold(Key.Up, 2);
        game.Tap(Key.Enter);
        game.Click("layout-save");
        game.Click("ui-back");
        game.Runtime.Store.SetInt(Keys.Prolog, 1);
        game.Runtime.Store.SetInt(Keys.PointNumber, 1);
        game.Click("title-begin");
        game.Run(0.5f);
        // Read in the location, not in the editor, so this shows that the saved place was applied
        // to the real button.
        Assert.Equal(Vector2.Zero, game.Runtime.Button("Attack").Bounds.Min);
        Assert.Equal(jumpHome, game.Runtime.Button("Jump").Bounds);
    }

    /// <summary>
    /// Returned without being started, so that callers can still change the store.
    /// </summary>
    private static Rehearsal Title(Services? services = null) => new()
    {
        Location = Rehearsal.Title,
        NewRuntime = Rehearsing.With(services ?? new Services()),
    };

    private static int Stored(Rehearsal game, string key) => game.Runtime.Store.GetInt(key);

    private static IEnumerable<string> Summary(Rehearsal game) =>
        game.Find("summary").All<Label>().Where(label => label.Node.Find<EnglishText>() is null).Select(label => label.Text);

    private static void Drag(Rehearsal game, Button button, Vector2 to)
    {
        game.Input.Pointer = button.Bounds.Centre;
        game.Input.Press(Key.Pointer);
        // Press, move and release each get a tick of their own, so the button is seen to be
        // grabbed at its middle before the pointer jumps to the target.
        game.Runtime.Tick();
        game.Input.Pointer = to;
        game.Runtime.Tick();
        game.Input.Release(Key.Pointer);
        game.Runtime.Tick();
    }
}
