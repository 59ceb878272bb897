/*
 * Poses a rig's clips in strips and saves them as one PNG. The action fetches the rig, puts looks
 * and parameters on the sheet's animator, lets the sheet arrange itself with a hidden display's
 * painter, and captures what the sheet paints. Looks and parameters come first, so that they are
 * in place when the poses are arranged and drawn.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>The clips of a rig as strips of poses.</summary>
public sealed class SheetVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var rig = new Argument<string>("rig") { Description = "The rig's name." };
        var output = new Option<string>("--out") { Description = "The PNG to write.", Required = true };
        var clips = new Option<string>("--clips") { Description = "Only these, as a,b. With a+b, clips of two layers play together." };
        var wear = new Option<string>("--wear") { Description = "Looks to put on, as a,b." };
        var floats = new Option<string>("--set") { Description = "Parameters, as Range=20,STR=2." };
        var frames = new Option<int>("--frames") { Description = "Poses to a clip.", DefaultValueFactory = _ => 8 };
        var scale = new Option<float>("--scale") { Description = "Enlarges the image.", DefaultValueFactory = _ => 1 };
        var command = new Command("sheet", "Save every clip of a rig as a strip of poses with its attack areas.")
        {
            rig, output, clips, wear, floats, frames, scale,
        };
        command.SetAction(line =>
        {
            var sheet = new RigSheet(content.Rigs.Get(line.GetRequiredValue(rig), Staging.CommandLine), line.GetValue(frames));
            foreach (var look in List(wear)) sheet.Animator.Wear(look, look);
            // A parameter without a value is set to 1, so "Range=20,STR" sets Range to 20 and STR
            // to 1.
            foreach (var pair in List(floats).Select(text => text.Split('=')))
                sheet.Animator.Set(pair[0], pair.Length > 1 ? Staging.CommandLine.Number(pair[1]) : 1);
            using var display = new Display(content, hidden: true);
            // Arrange and Capture are given the same scale, since the size from the one is the
            // canvas of the other.
            var size = sheet.Arrange(List(clips), display.Painter, line.GetValue(scale));
            display.Capture(size, Colour.Hex("394058"), sheet.Paint, line.GetValue(scale)).SavePng(line.GetRequiredValue(output));

            // An option left out gives an empty array, so the loops above do nothing and Arrange
            // gets no names.
            string[] List(Option<string> option) => line.GetValue(option)?.Split(',') ?? [];
        });
        return command;
    }
}
