/*
 * Turns a rig's clips into a sheet of still poses in two passes. Arrange picks the moments of each
 * clip, measures each pose by painting it into a Ruler, and stores a cell with its extent and
 * origin; Paint then draws the stored cells, so Arrange has to come first. Both passes pose the
 * one shared Animator through PaintPose, which keeps the measured and the drawn pose alike.
 */
namespace Cinderwake.Workbench;

/// <summary>Lays out and draws the clips of a rig as strips of poses over a ground line, with the areas that are on.</summary>
public sealed class RigSheet
{
    private const float Gap = 8, Caption = 16, WidestImage = 1900;

    private static readonly TextStyle Label = new(11, Colour.Hex("c8cfe0"));
    private static readonly Colour Ground = Colour.Hex("8f9ab8"), Area = Colour.Hex("ff303048"), Point = Colour.Hex("ff40ff");

    private readonly List<Cell> cells = [];
    private readonly Rig rig;
    private readonly int frames;

    public RigSheet(Rig rig, int frames)
    {
        (this.rig, this.frames) = (rig, frames);
        Animator = new Animator { Rig = rig, Enabled = false };
        // The animator gets a small started scene of its own; which pose it holds is set by Show
        // in PaintPose.
        new Runtime(scene => scene.Root.AddChild(rig.Name).Add(Animator)).Start();
    }

    public Animator Animator { get; }

    /// <summary>Places the poses of the named clips, or of all, and returns the size of the whole.</summary>
    public Vector2 Arrange(string[] names, IPainter painter, float scale)
    {
        var size = new Vector2(Gap);
        var corner = size;
        foreach (var name in names.Length > 0 ? names : rig.Clips.Select(clip => clip.Name))
        {
            // A name such as 'a+b' shows clips together, with the first one setting the times and
            // the caption. The strip is made into an array because it is walked several times and
            // each walk would measure it anew.
            Cell[] strip = [.. Strip([.. name.Split('+').Select(ClipNamed)], painter)];
            // One top and bottom for the whole strip puts its poses on a common ground line; the
            // top leaves room for the caption.
            var (top, bottom) = (strip.Min(cell => cell.Extent.Min.Y) - Caption, strip.Max(cell => cell.Extent.Max.Y));
            // A strip that does not fit in the rest of the row starts a new one. The limit is in
            // canvas units, so at scale 2 it is 950.
            if (corner.X + strip.Sum(cell => cell.Extent.Width + Gap) > WidestImage / scale) corner = new Vector2(Gap, size.Y);
            foreach (var cell in strip)
            {
                // A strip longer than a full row breaks between cells. The first cell of a row
                // stays even if it is too wide, as moving it would gain nothing.
                if (corner.X > Gap && corner.X + cell.Extent.Width > WidestImage / scale) corner = new Vector2(Gap, size.Y);
                var extent = new Box(cell.Extent.Min with { Y = top }, cell.Extent.Max with { Y = bottom });
                // Subtracting the extent's minimum puts the cell's top left at the corner, and
                // rounding keeps the origin on whole units.
                cells.Add(cell with { Extent = extent, Origin = Vector2.Round(corner - extent.Min) });
                size = Vector2.Max(size, corner + extent.Size + new Vector2(Gap));
                corner.X += extent.Width + Gap;
            }
        }

        return size;
    }

    public void Paint(IPainter painter)
    {
        foreach (var cell in cells)
        {
            painter.Fill(new Box(cell.Extent.Min.X, 0, cell.Extent.Width, 1).Shifted(cell.Origin), Ground, Ground);
            painter.Fill(new Box(-0.5f, 0, 1, 4).Shifted(cell.Origin), Ground, Ground);
            PaintPose(painter, cell);
            painter.Text(cell.Caption, cell.Origin + cell.Extent.Min, Label);
        }
    }

    private Clip ClipNamed(string name) =>
        rig.Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new Source(rig.Name).Mistake($"there is no clip '{name}'");

    private IEnumerable<Cell> Strip(Clip[] clips, IPainter painter) => Moments(clips[0]).Select((time, i) =>
    {
        var cell = new Cell(clips, time, FormattableString.Invariant($"{(i == 0 ? clips[0].Name + " " : "")}{time:0.##}"));
        // The starting extent makes room for the ground line and its tick even when a pose covers
        // little. The cell's origin is still zero here, so the result is relative to the pose.
        var ruler = new Ruler(painter) { Extent = new Box(-8, -8, 16, 12) };
        PaintPose(ruler, cell);
        // A caption wider than the pose widens the cell to the right, so that it does not run into
        // the next one.
        var width = MathF.Max(ruler.Extent.Width, painter.Measure(cell.Caption, Label));
        return cell with { Extent = ruler.Extent with { Max = ruler.Extent.Max with { X = ruler.Extent.Min.X + width } } };
    });

    /// <summary>The keys and the middle of each span, with the widest gaps halved until there are enough. A loop is taken evenly.</summary>
    private IEnumerable<float> Moments(Clip clip)
    {
        // The end of a loop is left out because it shows the start again: length 1 with 4 frames
        // gives 0, 0.25, 0.5 and 0.75.
        if (clip.Loops) return Enumerable.Range(0, frames).Select(i => clip.Length * i / frames);
        var spans = clip.Spans.Select(span => (span.From + MathF.Min(span.To, clip.Length)) / 2);
        List<float> times = [.. clip.Curve.Keys.Select(key => key.Time).Concat(spans).Distinct().Order()];
        // Keys at 0, 0.4 and 1 with 5 frames wanted gain 0.7, then 0.2. Keys and span middles are
        // not dropped, so a clip may yield more poses than asked for, and a single time has no gap
        // to halve.
        while (times.Count > 1 && times.Count < frames)
        {
            var widest = Enumerable.Range(1, times.Count - 1).MaxBy(i => times[i] - times[i - 1]);
            times.Insert(widest, (times[widest] + times[widest - 1]) / 2);
        }

        return times;
    }

    private void PaintPose(IPainter painter, Cell cell)
    {
        Animator.Show(cell.Clips, cell.Time);
        // The view looks at the world's origin, which falls in the middle of its canvas, so a
        // canvas of twice the cell's origin puts the pose there.
        Animator.Paint(painter, new View(default, 1, cell.Origin * 2));
        foreach (var (index, node) in rig.Nodes.Index())
        {
            if (node.At is null || (node.Switched && !Animator.IsOn(index))) continue;
            // The order matters: the node's place within its bone, then the bone's place in the
            // pose, then the shift to the cell.
            PaintNode(painter, node, node.Place * Animator.PlaceOf(node.Bone ?? 0) * Matrix3x2.CreateTranslation(cell.Origin));
        }
    }

    private static void PaintNode(IPainter painter, RigNode node, Matrix3x2 place)
    {
        if (!node.HasShape)
        {
            // A node without a shape is marked by a small square, unless it has a smear.
            if (node.Smear.Length == 0) painter.Fill(Box.Around(place.Translation, new Vector2(3)), Point, Point);
            return;
        }

        var outline = node.Box is { } box
            ? [box.Min, box.Min with { X = box.Max.X }, box.Max, box.Max with { X = box.Min.X }]
            : Enumerable.Range(0, 24).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / 24), MathF.Sin(i * MathF.Tau / 24)) * node.Circle);
        Vector2[] corners = [.. outline.Select(corner => Vector2.Transform(corner * Picture.PixelsPerUnit, place))];
        // A fan from the first corner fills the outline, which works because boxes and circles are
        // convex: 4 corners take 2 triangles, 24 take 22.
        for (var i = 2; i < corners.Length; i++) painter.Triangle(corners[0], corners[i - 1], corners[i], Area, Area, Area);
    }

    /// <param name="Extent">What the pose covers around its own origin.</param>
    private sealed record Cell(Clip[] Clips, float Time, string Caption, Box Extent = default, Vector2 Origin = default);
}
