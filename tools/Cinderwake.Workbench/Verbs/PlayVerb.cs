/*
 * Starts a staged game and sends it one of two ways. With --window it runs in a visible window
 * with sound, steered by the script if there is one. Otherwise a script is required, and the game
 * runs unseen, either recorded to a PNG or reported as text. Staging and Framing are both built on
 * the command before it is parsed, since the action reads their options from the line.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Starts the game anywhere, for a person or a script to play. Nothing is saved.</summary>
public sealed class PlayVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var window = new Option<bool>("--window") { Description = "Play in the window, with sound; without a script, by hand." };
        var script = new Option<string>("--script") { Description = InputScript.Help };
        var output = new Option<string>("--out") { Description = "The PNG for the script's frames, when there is no window." };
        var command = new Command("play", "Start in a given room with a given loadout and enemies.") { window, script, output };
        var staging = new Staging(command);
        var framing = new Framing(command);
        command.SetAction(line =>
        {
            var steps = line.GetValue(script) is { } text ? new InputScript(text) : null;
            if (line.GetValue(window)) PlayInWindow(line, steps);
            else PlayUnseen(line, steps ?? throw Staging.CommandLine.Mistake("play needs --window or --script"));
        });
        return command;

        void PlayInWindow(ParseResult line, InputScript? steps)
        {
            using var display = new Display(content);
            using var speaker = new Speaker(content);
            using var layout = new KeyboardLayout();
            var game = staging.Start(content, line, speaker.Output, layout.Label).Runtime;
            // Without a script the autopilot is null, which leaves the game to the player's hands.
            // The display, speaker and layout are disposed only once Run returns.
            new GameWindow(content, display, game) { Autopilot = steps is null ? null : () => Steer(game, steps) }.Open().Run();
        }

        void PlayUnseen(ParseResult line, InputScript steps)
        {
            var game = staging.Start(content, line);
            if (line.GetValue(output) is { } path)
            {
                using var display = new Display(content, hidden: true);
                framing.Photographer(display, line).Record(game, steps, path);
            }
            else
            {
                steps.Run(game.Runtime, caption => Report(game, caption));
            }

            Report(game, "at the end");
        }
    }

    /// <summary>
    /// Performs the script's steps for the current tick, ignoring its captions, and quits once the
    /// clock reaches the script's length, so that a scripted window closes by itself.
    /// </summary>
    private static void Steer(Runtime game, InputScript steps)
    {
        steps.Perform((int)game.Clock.Ticks, game, _ => { });
        if (game.Clock.Ticks >= steps.Ticks) game.Quit();
    }

    /// <summary>Prints where every body is and how it moves, in the units of <c>--at</c>.</summary>
    private static void Report(Rehearsal game, string caption)
    {
        var room = game.Kit.Find<Location>()?.Current;
        Console.WriteLine($"{caption.Trim()}: scene {game.Scene.Index} {room?.Name}");
        foreach (var body in game.Scene.Physics.Bodies)
        {
            // Places are relative to the room's corner: a body at (130, 60) in a room whose Min is
            // (100, 40) prints as 30 and 20. Without a room they are relative to the origin.
            var place = new Vector2(body.Node.X, body.Node.Y) - (room?.Bounds.Min ?? default);
            Console.WriteLine($"  {body.Node.Name} at {place:0.0} moving {body.Velocity:0.0}");
        }
    }
}
