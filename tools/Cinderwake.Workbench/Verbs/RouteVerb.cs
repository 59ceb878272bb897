using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Plays the whole game with the scripted player, from an empty save folder.</summary>
public sealed class RouteVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var difficulty = new Option<int>("--difficulty") { DefaultValueFactory = _ => 2 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        difficulty.AcceptOnlyFromAmong("1", "2", "3");
        var command = new Command("route", "Play from the title to the last save by keys and pointer; exit 1 if stuck.") { difficulty, seed };
        command.SetAction(line =>
        {
            var folder = Directory.CreateTempSubdirectory("cinderwake-route");
            try
            {
                using var saves = new SaveFolder(folder.FullName);
                return Play(content, new Store(saves), line.GetValue(difficulty), line.GetValue(seed));
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Play(ContentLibrary content, Store store, int difficulty, int seed)
    {
        var game = new Rehearsal
        {
            Content = content,
            Location = Rehearsal.Title,
            Seed = seed,
            NewRuntime = (build, dice) => new Runtime(build, dice) { Store = store },
        };
        game.Store.Clear();
        var diary = new Diary(Console.WriteLine);
        var player = new ScriptedPlayer(game.Start(), diary);
        try
        {
            player.Play(difficulty);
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
}
