/*
 * Drives a game from its title with a ScriptedPlayer and prints the figures of the run. Create's
 * action owns the save folder and one Store, which every launch shares. Play runs the story; with
 * --rush and a finished story, the game is launched again and PlayRush follows. Both return 0, or
 * 1 when the player is stuck, and both can film through a hidden display. The options are fields
 * because these methods read them from the parsed line.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Plays the whole game with the scripted player, from an empty save folder.</summary>
public sealed class RouteVerb : IVerb
{
    /// <summary>
    /// At the 60 ticks a second implied by the help of --frames, this is three seconds.
    /// </summary>
    private const int TicksToAFrame = 180;

    private readonly Option<int> difficulty = new("--difficulty") { DefaultValueFactory = _ => 2 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<float> reaction = new("--reaction")
    {
        Description = "Seconds that the player takes to react to what it sees; it then also misjudges distances a little.",
    };

    private readonly Option<bool> rush = new("--rush")
    {
        Description = "Finish the game first, then start again and play the boss rush from its title button to its results.",
    };

    private readonly Option<DirectoryInfo> frames = new("--frames")
    {
        Description = "A folder for a picture of every third second; with --rush, of the boss rush alone.",
    };

    private readonly Option<DirectoryInfo> keep = new("--saves")
    {
        Description = "A folder to play in and to leave the saves in, to be opened by the game with --data-dir; by default a passing one.",
    };

    public Command Create(ContentLibrary content)
    {
        difficulty.AcceptOnlyFromAmong("1", "2", "3");
        var command = new Command("route", "Play from the title to the last save by keys and pointer; exit 1 if stuck.")
        {
            difficulty,
            seed,
            reaction,
            rush,
            frames,
            keep,
        };
        command.SetAction(line =>
        {
            var kept = line.GetValue(keep);
            kept?.Create();
            // Only a folder made here is deleted at the end; one given with --saves is created if
            // missing and left in place.
            var folder = kept ?? Directory.CreateTempSubdirectory("cinderwake-route");
            try
            {
                // Disposed on leaving the try block, before the finally block deletes the folder.
                using var saves = new SaveFolder(folder.FullName);
                var store = new Store(saves);
                var played = Play(Launch(content, store, line.GetValue(seed)), line, quiet: line.GetValue(rush));
                // The boss rush needs a finished story, so a stuck player ends the command here
                // with its exit code.
                if (played != 0 || !line.GetValue(rush)) return played;
                // Must be written before the second launch, so that the new game finds it in the
                // store it starts on.
                store.SetInt(Keys.BossRush, 1);
                return PlayRush(Launch(content, store, line.GetValue(seed)), line);
            }
            finally
            {
                if (kept is null) folder.Delete(recursive: true);
            }
        });
        return command;
    }

    /// <summary>Starts the game at its title, on whatever the store holds.</summary>
    private static Rehearsal Launch(ContentLibrary content, Store store, int seed)
    {
        var game = new Rehearsal
        {
            Content = content,
            Location = Rehearsal.Title,
            Seed = seed,
            NewRuntime = (build, dice) => new Runtime(build, dice) { Store = store },
        };
        game.Store.Clear();
        return game.Start();
    }

    /// <param name="quiet">Prints only where the playthrough ended, for when the boss rush follows.</param>
    private int Play(Rehearsal game, ParseResult line, bool quiet = false)
    {
        var diary = new Diary(quiet ? _ => { } : Console.WriteLine);
        var player = new ScriptedPlayer(game, diary, Limits.Person(line.GetValue(reaction)), line.GetValue(seed));
        // Opened before the play starts, so that the pictures begin with it, and held until the
        // method ends because each picture is drawn with it. A quiet playthrough is not filmed,
        // which leaves the folder to the boss rush.
        using var display = line.GetValue(frames) is { } folder && !quiet ? Film(player.Hands, folder) : null;
        try
        {
            player.Play(line.GetValue(difficulty));
            return 0;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return 1;
        }
        finally
        {
            // Printed in the finally block, so a stuck run shows its figures as well.
            var figures = diary.Figures.Concat(player.Tallies);
            // The part before the colon is a figure's name. A quiet run keeps three of them and
            // prefixes them, so "deaths: 3" prints as "story_deaths: 3" and cannot be confused
            // with the boss rush's own figure.
            foreach (var figure in quiet ? figures.Where(figure => figure.Split(':')[0] is "deaths" or "level" or "game_time") : figures)
                Console.WriteLine(quiet ? "story_" + figure : figure);
        }
    }

    /// <summary>Plays the boss rush on the game that the store holds, which a finished game has opened.</summary>
    private int PlayRush(Rehearsal game, ParseResult line)
    {
        var diary = new Diary(Console.WriteLine);
        var player = new ScriptedPlayer(game, diary, Limits.Person(line.GetValue(reaction)), line.GetValue(seed));
        using var display = line.GetValue(frames) is { } folder ? Film(player.Hands, folder) : null;
        try
        {
            Console.WriteLine($"rush_clock: {player.PlayRush()}");
            return 0;
        }
        catch (StuckException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            return 1;
        }
        finally
        {
            foreach (var figure in diary.Figures.Concat(player.Tallies)) Console.WriteLine(figure);
        }
    }

    /// <summary>
    /// Takes pictures from the Ticked event of the hands and returns the display, which the caller
    /// must dispose after the play.
    /// </summary>
    private static Display Film(Hands hands, DirectoryInfo folder)
    {
        folder.Create();
        var display = new Display(hands.Game.Content, hidden: true);
        var photographer = new Photographer(display);
        hands.Ticked += () =>
        {
            // The quotient numbers the picture and the remainder picks the ticks: tick 540 gives
            // 003.png, while tick 541 leaves 1 over and is skipped.
            var (frame, past) = Math.DivRem(hands.Game.Runtime.Clock.Ticks, TicksToAFrame);
            if (past != 0) return;
            using var picture = photographer.Shoot(hands.Game);
            picture.SavePng(Path.Combine(folder.FullName, $"{frame:000}.png"));
        };
        return display;
    }
}
