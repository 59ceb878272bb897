/*
 * Adds the framing options to a command when constructed, and later turns that command's parsed
 * line into a configured Photographer. A verb therefore creates it while building the command and
 * calls Photographer inside the action.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>The part of a command line that says how frames are taken.</summary>
public sealed class Framing
{
    private readonly Option<bool> whole = new("--whole") { Description = "The whole room, without the interface." };
    private readonly Option<bool> areas = new("--areas") { Description = "Outline every collider." };
    private readonly Option<string> size = new("--size") { Description = "WIDTHxHEIGHT: the image fits within this." };
    private readonly Option<string> crop = new("--crop") { Description = "X,Y,WIDTH,HEIGHT: keep only this part of the canvas." };

    public Framing(Command command)
    {
        foreach (var option in new Option[] { whole, areas, size, crop }) command.Add(option);
    }

    /// <summary>
    /// Size and Crop stay null when their options are absent. The pattern "is var n" always matches
    /// and only names the numbers, so "10,20,300,200" becomes a box from those four in that order.
    /// </summary>
    public Photographer Photographer(Display display, ParseResult line) => new(display)
    {
        WholeRoom = line.GetValue(whole),
        Areas = line.GetValue(areas),
        Size = line.GetValue(size) is { } limit ? new Vector2(Staging.Numbers(limit, 2)) : null,
        Crop = line.GetValue(crop) is { } part && Staging.Numbers(part, 4) is var n ? new Box(n[0], n[1], n[2], n[3]) : null,
    };
}
