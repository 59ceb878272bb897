/*
 * Draws the rooms of the LocationPlan, their marks, the hero's marker, a heading and a legend on
 * the panel it is given. The constructor fits the union of all room bounds into the space between
 * the margins and keeps the result as one matrix, through which Draw places outlines, marks and
 * hero alike, so they stay aligned. Draw needs the LocationMap, the hero and each room's saveMaps
 * to exist already, because it hands its percentage label and room drawings over to them. Calling
 * it twice would add everything twice.
 */
namespace Cinderwake.Content;

/// <summary>One copy of the map: a parchment that fills a panel, with the location's rooms where they really lie.</summary>
internal sealed class MapSheet
{
    private const float Side = 84, Head = 104, Foot = 96, MostPixelsPerUnit = 1.8f, MostStretch = 1.7f, MarkSize = 24, LegendStep = 205;
    private static readonly Colour Ink = Colour.Hex("3a2412");

    private readonly Ui sheet;
    private readonly Vector2 size;
    private readonly LocationPlan plan;
    private readonly Matrix3x2 toMap;

    public MapSheet(Ui sheet)
    {
        this.sheet = sheet;
        size = sheet.Panel.Area.Size;
        plan = sheet.Kit.Get<LocationPlan>();
        var world = plan.Rooms.Select(room => room.Bounds).Aggregate((all, room) => all.Union(room));
        var field = new Box(new Vector2(Side, Head), size - new Vector2(Side, Foot));
        // The tighter side decides, up to the cap. On a 1220 by 620 sheet the field is 1052 by
        // 420, so a world of 1000 by 200 gets a scale of 1.052 and, below, an upright of 1.79.
        var scale = MathF.Min(MostPixelsPerUnit, MathF.Min(field.Width / world.Width, field.Height / world.Height));

        // A location is far wider than it is high, and would otherwise be a thin ribbon across the sheet.
        var upright = MathF.Min(scale * MostStretch, field.Height / world.Height);
        // Centres the world on zero before scaling; the minus turns it over, as y grows upwards in
        // the world but downwards on the sheet. The field's centre is added last, in sheet pixels,
        // so it is not scaled.
        toMap = Matrix3x2.CreateTranslation(-world.Centre) * Matrix3x2.CreateScale(scale, -upright);
        toMap.Translation += field.Centre;
    }

    public void Draw()
    {
        sheet.Icon(sheet.Panel.Area, "travel/parchment#sheet").Stretch = true;
        sheet.Icon(new Box(size.X - 156, size.Y - 146, 104, 104), "travel/parchment#compass");
        AddHeading();
        // Separate groups keep every outline ahead of all marks in the tree, even where rooms
        // touch.
        var (shapes, marks) = (sheet.Group("shapes", sheet.Panel.Area), sheet.Group("marks", sheet.Panel.Area));
        foreach (var room in plan.Rooms) AddRoom(room, shapes, marks);
        AddHero();
        AddLegend();
    }

    private void AddHeading()
    {
        sheet.Text(new Box((size.X / 2) - 300, 32, 600, 42), plan.Title, 28, Align.Centre, Ink, bold: true);
        sheet.Icon(new Box(size.X / 2, 80, 0, 0), "travel/parchment#flourish");
        sheet.Text(new Box(size.X - 300, 42, 150, 36), "map-explored", Ui.SmallSize, Align.End, Ink);
        var percent = sheet.Value(new Box(size.X - 140, 40, 80, 36), Ui.HeadingSize, Align.Start, Colour.Hex("8c2a16"), bold: true);
        percent.Text = "0%";
        sheet.Kit.Get<LocationMap>().TextPercentMap.Add(percent);
    }

    private void AddRoom(RoomPlan room, Ui shapes, Ui allMarks)
    {
        var shape = shapes.Node.Place(room.Name + " shape", default, new InkDrawing([.. new RoomInking(room, toMap).Strokes()]));
        var marks = allMarks.Group(room.Name + " marks", default);
        foreach (var placed in room.Objects)
        {
            if (placed.Kind is SavePointKind) Mark(marks, placed.Position, "save");
            if (placed.Kind is TeleportKind) Mark(marks, placed.Position, "teleport");
            if (placed.Kind is ExitKind exit) AddPath(marks, placed, exit);
        }

        // Both start hidden and go to the room's saveMaps. AddRange leaves in place what another
        // copy of the map has added there.
        shape.Node.Active = marks.Node.Active = false;
        sheet.Kit.Get<Location>().Room(room.Name).Node.Get<saveMaps>().Drawings.AddRange([shape.Node, marks.Node]);
    }

    /// <summary>
    /// Raises the picture by half its height so that its lower edge rests on the feet: for feet at
    /// y 300 it covers 276 to 300.
    /// </summary>
    private void Mark(Ui marks, Vector2 feet, string picture) => marks.Icon(
        Box.Around(Vector2.Transform(feet, toMap) - new Vector2(0, MarkSize / 2), new Vector2(MarkSize)), "travel/marks#" + picture);

    private void AddPath(Ui marks, PlacedObject placed, ExitKind exit)
    {
        // Someone who enters here facing left comes from the right, so the way out points right.
        var outward = exit.EntranceOf(placed).FacesLeft ? 1 : -1;
        var spot = Vector2.Transform(placed.Area.Centre, toMap) + new Vector2(outward * MarkSize * 0.7f, 0);
        var arrow = new Image { Picture = sheet.Kit.Content.Pictures["travel/marks#exit"] };
        marks.Node.PlaceAround("exit", spot, new Vector2(MarkSize), arrow).Node.LocalScale = new Vector3(outward, 1, 1);
        // Keeps the label's middle 84 from every edge, so its half width of 55 stays on the sheet.
        var middle = Vector2.Clamp(spot + new Vector2(outward * 24, 34), new Vector2(Side), size - new Vector2(Side));
        var title = Places.Title(sheet.Kit.Content, exit.Exit);
        var name = marks.Text(Box.Around(middle, new Vector2(110, 40)), title, 14, Align.Centre, Ink, bold: true);
        marks.Node.Add(new pathToNextLoc(placed.Key, name.Node));
    }

    private void AddHero()
    {
        var marker = sheet.Group("hero-marker", default);
        var ring = new Image { FillKind = FillKind.Radial, Hole = 0.82f, Colour = Colour.Hex("b3261a") };
        marker.Node.PlaceAround("ripple", Vector2.Zero, new Vector2(52), ring);
        // The group's origin is the middle of the picture's lower edge.
        marker.Icon(new Box(-14, -30, 28, 30), "travel/marks#hero");
        marker.Node.Add(new MapMarker(sheet.Kit.Get<HeroController>().Node, toMap, ring));
    }

    private void AddLegend()
    {
        (string Picture, string Text)[] lines =
            [("hero", "map-here"), ("save", "map-save"), ("teleport", "teleport-title"), ("exit", "map-exit")];
        foreach (var (i, (picture, text)) in lines.Index())
        {
            var corner = new Vector2(Side + (i * LegendStep), size.Y - 70);
            sheet.Icon(new Box(corner, corner + new Vector2(MarkSize)), "travel/marks#" + picture);
            sheet.Text(new Box(corner.X + 32, corner.Y, LegendStep - 40, MarkSize), text, 15, colour: Ink);
        }
    }
}
