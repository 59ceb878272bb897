using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Plays the whole game with the scripted player, from an empty save folder.</summary>
public sealed class RouteVerb : IVerb
{
    private const int TicksToAFrame = 180;

    private readonly Option<int> difficulty = new("--difficulty") { DefaultValueFactory = _ => 2 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<float> reaction = new("--reaction")
    {
        Description = "Seconds that the player takes to react to what it sees; it then also misjudges distances a little.",
    };

    private readonly Option<DirectoryInfo> frames = new("--frames") { Description = "A folder for a picture of every third second." };

    public Command Create(ContentLibrary content)
    {
        difficulty.AcceptOnlyFromAmong("1", "2", "3");
        var command = new Command("route", "Play from the title to the last save by keys and pointer; exit 1 if stuck.")
        {
            difficulty,
            seed,
            reaction,
            frames,
        };
        command.SetAction(line =>
        {
            var folder = Directory.CreateTempSubdirectory("cinderwake-route");
            try
            {
                using var saves = new SaveFolder(folder.FullName);
                return Play(Launch(content, new Store(saves), line.GetValue(seed)), line);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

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

    private int Play(Rehearsal game, ParseResult line)
    {
        var diary = new Diary(Console.WriteLine);
        var player = new ScriptedPlayer(game, diary, Limits.Person(line.GetValue(reaction)), line.GetValue(seed));
        using var display = line.GetValue(frames) is { } folder ? Film(player.Hands, folder) : null;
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
            foreach (var figure in diary.Figures.Append($"heals_used: {player.HealsUsed}")) Console.WriteLine(figure);
        }
    }

    private static Display Film(Hands hands, DirectoryInfo folder)
    {
        folder.Create();
        var display = new Display(hands.Game.Content, hidden: true);
        var photographer = new Photographer(display);
        hands.Ticked += () =>
        {
            var (frame, past) = Math.DivRem(hands.Game.Runtime.Clock.Ticks, TicksToAFrame);
            if (past != 0) return;
            using var picture = photographer.Shoot(hands.Game);
            picture.SavePng(Path.Combine(folder.FullName, $"{frame:000}.png"));
        };
        return display;
    }
}
