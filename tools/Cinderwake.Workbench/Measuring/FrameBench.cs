/*
 * Finds the slowest view among the rooms it is given and sets its cost against a fixed picture
 * drawn in the same window, so that the ratio depends less on the machine than a bare time would.
 * Busiest surveys each view briefly, then measures the slowest at length, frame by frame in turn
 * with the reference. Room views and reference alike go through Show, so both carry the same cost
 * of handing a frame to the display.
 */
namespace Cinderwake.Workbench;

/// <summary>What the picture costs, against a plain reference drawn in the same window.</summary>
public sealed class FrameBench(ContentLibrary content, Display display, Action<string, double> report)
{
    private const int Layers = 5, Sprites = 400;
    private const int SurveyFrames = 5, MeasuredFrames = 120;
    private const float SpriteSize = 32;

    private readonly ScenePainter scenePainter = new();

    /// <summary>Looks at every room a screen at a time, and then measures the slowest view again beside the reference.</summary>
    /// <returns>The room of that view.</returns>
    public RoomPlan Busiest(IEnumerable<RoomPlan> rooms, Func<RoomPlan, Rehearsal> enter)
    {
        // Views are produced lazily, so each room is entered and timed only as MaxBy reaches it.
        // With no view at all, MaxBy throws.
        var slowest = rooms.SelectMany(room => Views(room, Settle(enter(room)))).MaxBy(view => view.Cost);

        var paint = Painting(Settle(enter(slowest.Room)), slowest.Centre);
        var (frames, references) = (new Samples(), new Samples());
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            // Taking turns lets a change in the machine's speed during the run fall on both sets
            // of samples alike.
            frames.Time(() => Show(paint));
            references.Time(ShowReference);
        }

        report("frame_ms", frames.MedianMilliseconds);
        report("reference_ms", references.MedianMilliseconds);
        report("frame_over_reference", frames.Median / references.Median);
        return slowest.Room;
    }

    private static Rehearsal Settle(Rehearsal game)
    {
        foreach (var enemy in game.Scene.Root.All<Enemy>()) enemy.Node.Active = true;
        game.Run(1.5f);
        return game;
    }

    private Action<IPainter> Painting(Rehearsal game, Vector2 centre) =>
        painter => scenePainter.Paint(game.Scene, painter, new View(centre, 1, View.Screen));

    private IEnumerable<(RoomPlan Room, Vector2 Centre, double Cost)> Views(RoomPlan room, Rehearsal game) =>
        Sights.Spots(room).Select(feet => Sights.Centre(room, feet)).Select(centre => (room, centre, Cost(Painting(game, centre))));

    /// <summary>
    /// The median of five samples is the third smallest, so one or two slow frames cannot raise it.
    /// </summary>
    private double Cost(Action<IPainter> paint)
    {
        var samples = new Samples();
        for (var frame = 0; frame < SurveyFrames; frame++) samples.Time(() => Show(paint));
        return samples.Median;
    }

    /// <summary>Five translucent layers over the whole window and 400 small sprites: what any frame is measured against.</summary>
    public void ShowReference() => Show(PaintReference);

    private void Show(Action<IPainter> paint) => display.Show(Colour.Black, paint);

    private void PaintReference(IPainter painter)
    {
        var picture = content.Pictures["locations/workshop/bench#sheet"];
        var bounds = painter.Bounds(picture);
        var brush = new Brush(Colour.White.Faded(0.5f));
        for (var layer = 0; layer < Layers; layer++) painter.Draw(picture, Fit(bounds, new Box(Vector2.Zero, View.Screen)), brush);
        for (var sprite = 0; sprite < Sprites; sprite++)
        {
            var at = new Vector2(Noise.At(sprite), Noise.At(sprite, 1)) * (View.Screen - new Vector2(SpriteSize));
            painter.Draw(picture, Fit(bounds, new Box(at.X, at.Y, SpriteSize, SpriteSize)), brush);
        }
    }

    /// <summary>
    /// The factors apply from left to right: to the origin, scaled, then into place. From a box at
    /// (10, 10) sized 64 to one at (100, 50) sized 32, the point (74, 74) becomes (64, 64), (32,
    /// 32) and lastly (132, 82).
    /// </summary>
    private static Matrix3x2 Fit(Box from, Box to) =>
        Matrix3x2.CreateTranslation(-from.Min) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.Min);
}
