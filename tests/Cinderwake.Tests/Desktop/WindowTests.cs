/*
 * Covers what surrounds the game in its window: tick pacing, the fitting of the canvas, text
 * widths, settings, the advert card, notices about saves and the messages shown when the game
 * can't start. The tests share the real content folder, which they only read, and a scratch folder
 * for files they write. Each test gets its own instance of the class, and Dispose clears the
 * scratch folder after it.
 */
using Cinderwake.Desktop;
using SkiaSharp;

namespace Cinderwake.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly ContentLibrary content = new(ContentFolder.Locate());

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void TicksKeepTheirPaceAtAnyRefreshRateAndAStallIsNotCaughtUp(int refreshRate)
    {
        var pacer = new TickPacer();
        // Ten seconds of frames at 60 ticks a second. At 144 Hz a frame is worth about 0.42 of a
        // tick, so many frames give none and the remainder has to be carried.
        var ticks = Enumerable.Range(0, 10 * refreshRate).Sum(_ => pacer.TicksFor(1.0 / refreshRate));

        // Progress is the part of a tick still owed. Adding it keeps rounding at the last frame
        // from making the sum 599.
        Assert.Equal(600, ticks + pacer.Progress, 0.01);
        // Three seconds would be 180 ticks, but only 5 are given. The following 0 shows that the
        // rest is dropped, not saved up.
        Assert.Equal((5, 0), (pacer.TicksFor(3), pacer.TicksFor(0)));
    }

    [Fact]
    public void ThePointerFindsTheCanvasBetweenTheBars()
    {
        // The canvas fills 2560 by 1440 here, leaving bars of 440 at each side, so its corner lies
        // at x 440. In the tall window below it is 640 by 360 with bars of 320 above and below,
        // which puts its far corner at 640, 680.
        Assert.Equal(Vector2.Zero, Viewport.Fit(View.Screen, new Vector2(3440, 1440)).ToCanvas(new Vector2(440, 0)));
        Assert.Equal(View.Screen, Viewport.Fit(View.Screen, new Vector2(640, 1000)).ToCanvas(new Vector2(640, 680)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextMeasuresWithoutADisplayAsTheRendererHasIt(bool bold)
    {
        const string text = "Ёж съел — «coração» 120%";
        var style = new TextStyle(100, Colour.White, bold);
        using var face = SKTypeface.FromData(SKData.CreateCopy(content.Fonts.Of(style).File));
        // Hinting and whole-pixel advances would change the widths with the size, so they are off
        // for the reference.
        using var font = new SKFont(face, style.Size) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

        Assert.Equal(font.MeasureText(text), content.Fonts.Measure(text, style), 0.5f);
    }

    [Theory]
    [InlineData("socialPage: http://example.org", "not an https address")]
    [InlineData("socialPage: file:///etc/passwd", "not an https address")]
    [InlineData("homePage: https://example.org", "homePage")]
    public void ABadSettingIsNamedByFileAndLine(string line, string what)
    {
        // The bad line is always the third, after two good ones, so the message must begin with
        // the path and 3. The homePage case has a good address, which leaves the key as the only
        // mistake.
        var path = folder.Write("settings.yaml", $"advertisingId: 1234567\nstorePage: https://example.org\n{line}");
        var mistake = Assert.Throws<ContentException>(() => SettingsFile.Read(path, content.Binder)).Message;

        Assert.StartsWith($"{path}:3: ", mistake);
        Assert.Contains(what, mistake);
    }

    [Fact]
    public void AsShippedThereIsNoAdvertising()
    {
        // Reads the settings file from its usual place, so this fails if an advertising id that
        // switches adverts on is put there. Initialise and Show must be harmless without one.
        var advertising = new Services { Settings = SettingsFile.Read(SettingsFile.UsualPath, content.Binder) }.Advertising;
        advertising.Initialise();
        advertising.Show();

        Assert.False(advertising.IsSupported || advertising.IsReady || advertising.IsShowing);
    }

    [Theory]
    [InlineData(Key.Escape, 0, true)]
    [InlineData(Key.PadSouth, 0, true)]
    [InlineData(Key.Pointer, 480, true)]
    [InlineData(Key.Pointer, 100, false)]
    [InlineData(Key.D, 480, false)]
    public void TheAdvertClosesByKeyPadOrItsButton(Key key, float pointerY, bool closes)
    {
        var advertising = new Advertising("1234567");
        advertising.Initialise();
        advertising.Show();
        // The pointer is at x 640 in every case, over the button at y 480 and off it at 100.
        // Resting there is not enough: D at 480 leaves the advert open.
        var input = new Input { Pointer = new Vector2(640, pointerY) };
        input.Tap(key);
        new AdvertCard(content, new Store(), advertising).Answer(input);

        Assert.Equal(closes, !advertising.IsShowing);
    }

    [Fact]
    public void EachNoticeAboutTheSavesIsShownInTurnAndARepeatDoesNotQueueUp()
    {
        var store = new Store();
        var banner = new NoticeBanner(content, store);
        // Each notice is queued twice in a row.
        foreach (var notice in Enum.GetValues<StoreNotice>().SelectMany(notice => new[] { notice, notice })) store.Notices.Enqueue(notice);
        var shown = new List<StoreNotice?>();
        // 400 steps of 0.1 are 40 seconds, within which the whole queue must have been shown and
        // the banner be empty again.
        for (var step = 0; step < 400; step++)
        {
            banner.Advance(0.1f);
            shown.Add(banner.Shown);
        }

        // Distinct keeps the order of first appearance, so null may first turn up only after the
        // last notice: no gap is allowed between two of them.
        Assert.Equal([.. Enum.GetValues<StoreNotice>(), null], shown.Distinct());
    }

    [Fact]
    public void EveryRefusalToStartNamesItsCauseAndItsPathInEachLanguage()
    {
        var words = content.Read<Dictionary<string, Refusal.Words>>("window/refusals.yaml");
        // The query is lazy: the loop and the call of Last below each build the refusals anew.
        var troubles = Enum.GetValues<SaveFolderTrouble>()
            .Select(trouble => Refusal.Of(new SaveFolderException(trouble, "/saves", "", new IOException())))
            .Append(Refusal.Of(new Source("content/ui/controls.yaml", 4).Mistake("'size' takes a number, not 'lots'")));
        foreach (var refusal in troubles)
        {
            foreach (var language in Enum.GetValues<Language>())
            {
                var (heading, detail) = refusal!.In(words, language);
                Assert.NotEmpty(heading);
                Assert.Contains(refusal.Path, detail);
            }
        }

        // For a mistake in content the path carries the line number too.
        Assert.Equal("content/ui/controls.yaml:4", troubles.Last()!.Path);
    }
}
