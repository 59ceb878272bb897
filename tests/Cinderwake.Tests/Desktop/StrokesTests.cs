using Cinderwake.Desktop;

namespace Cinderwake.Tests;

public sealed class StrokesTests
{
    private static readonly Picture Portrait = new("story/portraits", "moriat");
    private static readonly Colour Gold = new(0.9f, 0.7f, 0.3f);

    [Fact]
    public void TheStrokesThatTwoFramesShareAreKeptWithTheirWordsAndMadeAgainAsTheyCame()
    {
        var sizes = new PaintedCalls();
        var (first, second, held) = (new Strokes(sizes), new Strokes(sizes), new Strokes(sizes));
        Panel(first, glint: 0.2f);
        Panel(second, glint: 0.6f);

        // The glint comes after the title, the portrait and a limit: the copy ends on a stroke that has no words.
        var alike = second.Shares(first);
        Assert.Equal(4, alike);
        held.Take(second, 0, alike);
        Assert.Equal(alike, second.Shares(held));

        var (made, direct) = (new PaintedCalls(), new PaintedCalls());
        held.Replay(made, 0, held.Count);
        Panel(direct, glint: 0.6f);
        Assert.Equal(direct.Calls[..alike], made.Calls);
        Assert.Equal(new Box(200, 150, 700, 400), second.ClipBefore(alike));

        // Words of the same length, but others, are not alike.
        var renamed = new Strokes(sizes);
        Panel(renamed, glint: 0.6f, title: "Movinh");
        Assert.Equal(1, renamed.Shares(held));
    }

    [Fact]
    public void APanelOverAPictureThatMovesSharesItsLastStrokesWhereverTheirWordsLie()
    {
        var sizes = new PaintedCalls();
        var (first, second, held) = (new Strokes(sizes), new Strokes(sizes), new Strokes(sizes));
        first.Text("Long ago", new Vector2(40, 40), new TextStyle(30, Colour.White));
        Panel(first, glint: 1);
        second.Text("Long ago, in the tower", new Vector2(40, 40), new TextStyle(30, Colour.White));
        Panel(second, glint: 1);

        Assert.Equal(0, second.Shares(first));
        Assert.Equal(6, second.SharesAtEnd(first));
        held.Take(second, 1, 6);
        Assert.Equal(6, first.SharesAtEnd(held));

        var (made, direct) = (new PaintedCalls(), new PaintedCalls());
        held.Replay(made, 0, held.Count);
        Panel(direct, glint: 1);
        Assert.Equal(direct.Calls, made.Calls);
    }

    [Fact]
    public void WhatStrokesCoverTakesInEveryOneOfThemInTheWindowsPixelsAndNoMore()
    {
        var strokes = new Strokes(new PaintedCalls());
        Panel(strokes, glint: 1);

        // A window of twice the canvas, with bars of 10 pixels at the sides.
        var covered = strokes.Covered(new Viewport(View.Screen, new Vector2(10, 0), 2));

        // The fill reaches left and up, the light down, and the letters of the last word a little beyond its measured width.
        Assert.Equal(new Box(new Vector2(409, 299), new Vector2(1831, 1241)), covered);
    }

    private static void Panel(IPainter painter, float glint, string title = "Moving")
    {
        painter.Fill(new Box(200, 150, 700, 400), Colour.Black.Faded(0.8f), Colour.Black);
        painter.Text(title, new Vector2(520, 170), new TextStyle(20, Gold, Bold: true));
        painter.Draw(Portrait, Matrix3x2.CreateTranslation(260, 220), Brush.Plain);
        painter.Clip(new Box(200, 150, 700, 400));
        painter.Light(new Vector2(600, 500), new Vector2(120 * glint), Gold);
        painter.Text("OK", new Vector2(880, 500), new TextStyle(20, Colour.White));
    }
}
