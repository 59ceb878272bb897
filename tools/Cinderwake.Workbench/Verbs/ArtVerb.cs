/*
 * Lays the pictures of one art file out in rows and saves them as a PNG. The action opens a hidden
 * display, whose painter Arrange uses to measure each picture and its caption. Arrange returns the
 * corners and the image size, and Paint then draws at those corners while the display captures.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Every picture of an art file as the game bakes it, with its name and pivot.</summary>
public sealed class ArtVerb : IVerb
{
    private const float Gap = 12, Caption = 16, WidestImage = 1600;

    private static readonly TextStyle Label = new(10, Colour.Hex("c8cfe0"));

    public Command Create(ContentLibrary content)
    {
        var file = new Argument<string>("file") { Description = "An art file under content/, without its ending." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var scale = new Option<float>("--scale") { Description = "Enlarges the image.", DefaultValueFactory = _ => 2 };
        var command = new Command("art", "Save every picture of an art file, as the game draws it.") { file, output, scale };
        command.SetAction(line =>
        {
            var sheet = line.GetRequiredValue(file);
            using var display = new Display(content, hidden: true);
            var pictures = content.Art.Ids(sheet).Select(id => new Picture(sheet, id));
            // The row width is in unscaled units: at the default scale of 2 it is 1600 / 2 = 800.
            var (placed, size) = Arrange(pictures, display.Painter, WidestImage / line.GetValue(scale));
            var image = display.Capture(size, Colour.Hex("394058"), painter => Paint(painter, placed), line.GetValue(scale));
            image.SavePng(line.GetRequiredValue(output));
        });
        return command;
    }

    private static (List<(Picture Picture, Vector2 Corner)> Placed, Vector2 Size) Arrange(
        IEnumerable<Picture> pictures, IPainter painter, float rowWidth)
    {
        var placed = new List<(Picture, Vector2)>();
        var corner = new Vector2(Gap);
        var size = corner;
        foreach (var picture in pictures)
        {
            var bounds = painter.Bounds(picture);
            var cell = Vector2.Round(new Vector2(Math.Max(bounds.Width, painter.Measure(picture.Id, Label)), bounds.Height + Caption));
            // A row's first picture is never moved down, so one wider than the row still gets a
            // place. With cells 300 wide and a row of 800, corners fall at 12 and 324; the third
            // would start at 636 and end at 936, so it wraps. The new row starts at size.Y, which
            // already includes the gap below the lowest cell.
            if (corner.X > Gap && corner.X + cell.X > rowWidth) corner = new Vector2(Gap, size.Y);
            placed.Add((picture, corner));
            size = Vector2.Max(size, corner + cell + new Vector2(Gap));
            corner.X += cell.X + Gap;
        }

        return (placed, size);
    }

    private static void Paint(IPainter painter, List<(Picture Picture, Vector2 Corner)> placed)
    {
        var mark = Colour.Hex("ff40ff");
        foreach (var (picture, corner) in placed)
        {
            // Bounds are relative to the pivot, so taking away Min puts the picture's top left
            // just under its caption. With the corner at (12, 12) and Min at (-10, -20), the pivot
            // lands at (22, 48).
            var pivot = Vector2.Round(corner + new Vector2(0, Caption) - painter.Bounds(picture).Min);
            painter.Text(picture.Id, corner, Label);
            painter.Draw(picture, Matrix3x2.CreateTranslation(pivot), Brush.Plain);
            painter.Fill(Box.Around(pivot, new Vector2(2)), mark, mark);
        }
    }
}
