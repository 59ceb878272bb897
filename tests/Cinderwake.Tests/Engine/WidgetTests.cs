/*
 * Checks focus, modal panels, buttons and label fitting through a running game whose root holds a
 * canvas. Tests place widgets with Modal and Add, send input with Tap or a click, and read two
 * results: the name of the focused node and the log of button events. Label fitting needs no game
 * and uses letters of a known width.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class WidgetTests
{
    private static readonly Box Screen = new(Vector2.Zero, View.Screen);
    private readonly Runtime game = new Runtime(scene => scene.Root.Add(new Canvas())).Start();
    private readonly List<string> log = [];

    private string? Focus => game.Scene.Root.Get<Canvas>().Focus?.Node.Name;

    [Fact]
    public void FocusWalksAGridByDirectionAndScrollsItIntoSight()
    {
        var page = Modal(game.Scene.Root);
        // A list 100 wide with cells of 50 has two columns, so the ten buttons fill five rows,
        // from 0 and 1 down to 8 and 9.
        var list = page.Node.Place("list", new Box(0, 0, 100, 100), new ScrollList { Cell = new Vector2(50) });
        var cells = Enumerable.Range(0, 10).Select(i => Add(list.Content, $"{i}", new Box(0, 0, 50, 50))).ToList();
        Add(page.Node, "below", new Box(0, 110, 100, 30));
        cells[3].Interactable = false;

        // From 0 the focus goes right to 1, then down past the disabled 3 to 5, and on to 7, 6 and
        // 8. With no row left, the last step leaves the list.
        Assert.Equal(["1", "5", "7", "6", "8", "below"], new[] { Key.D, Key.Down, Key.PadDown, Key.Left, Key.S, Key.Down }.Select(Tap));
        game.Run(1);
        // Five rows are 250 high and 100 are in sight, so showing the last row takes an offset of
        // 150.
        Assert.Equal(150, list.Offset);
    }

    [Fact]
    public void TheTopmostModalPanelHasAllInputAndGivesTheFocusBack()
    {
        var page = Modal(game.Scene.Root);
        Add(page.Node, "first", new Box(0, 0, 50, 50));
        var second = Add(page.Node, "second", new Box(0, 60, 50, 50));
        Tap(Key.Down);
        var prompt = Modal(game.Scene.Root);
        prompt.Back = () => prompt.Node.Active = false;
        Add(prompt.Node, "ok", new Box(200, 0, 50, 50));

        // The click lies outside the prompt, on a button of the page beneath it. It must neither
        // press that button nor take the focus from "ok".
        game.Click(second);
        Assert.Equal("ok", Focus);
        Assert.Empty(log);
        Assert.Equal("second", Tap(Key.PadEast));

        // Hiding the focused button passes the focus to the one that remains, and the key then
        // presses that one.
        second.Node.Active = false;
        Assert.Equal("first", Tap(Key.PadSouth));
        Assert.Equal(["press first", "release first", "click first"], log);
    }

    [Fact]
    public void AGameButtonNeverHasTheFocusAndIsReleasedWhenItIsHidden()
    {
        var button = Add(game.Scene.Root, "run", new Box(0, 0, 50, 50));
        button.Focusable = false;
        game.Input.Pointer = button.Bounds.Centre;
        game.Input.Press(Key.Pointer);
        Assert.Null(Tap(Key.Enter));

        // The button is hidden while the pointer still holds it, so it must report a release but
        // no click.
        button.Node.Active = false;
        game.Tick();
        Assert.Equal(["press run", "release run"], log);
    }

    /// <summary>
    /// Letters are as wide as the size, so ten fill a line of 100 at size 10. Twelve fit if the
    /// size drops to 8.3, while thirteen would need 7.7, which is further than a label may shrink.
    /// The first text fits by wrapping into two lines of ten.
    /// </summary>
    [Theory]
    [InlineData("aaaaa aaaa bbbbb bbbb", true)]
    [InlineData("aaaaaaaaaaaa", true)]
    [InlineData("aaaaaaaaaaaaa", false)]
    [InlineData("a\nb\nc", false)]
    public void ALabelWrapsAndShrinksALittleBeforeItSpills(string text, bool fits) =>
        Assert.Equal(fits, new Label { Text = text, Size = 10, Area = new Box(0, 0, 100, 28) }.Fits(new SquareLetters()));

    private static Panel Modal(Node parent) => parent.Place("modal", Screen, new Panel { Modal = true });

    private Button Add(Node parent, string name, Box box)
    {
        var button = parent.Place(name, box, new Button());
        button.Pressed += () => log.Add("press " + name);
        button.Released += () => log.Add("release " + name);
        button.Clicked += () => log.Add("click " + name);
        return button;
    }

    /// <summary>
    /// The tick before the key lets widgets just added or hidden take effect, so the key meets the
    /// present focus. The two after it let the key be handled before the focus is read.
    /// </summary>
    private string? Tap(Key key)
    {
        game.Tick();
        game.Input.Tap(key);
        game.Tick();
        game.Tick();
        return Focus;
    }

    private sealed class SquareLetters : ITextMetrics
    {
        public float Measure(ReadOnlySpan<char> text, in TextStyle style) => text.Length * style.Size;
    }
}
