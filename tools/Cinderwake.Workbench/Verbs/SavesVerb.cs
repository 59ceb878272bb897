using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Saves over and over into a real folder, for whoever wants to kill the game in the middle of a save.</summary>
public sealed class SavesVerb : IVerb
{
    /// <summary>An item that counts up with the kills. A save writes it first and them last, so a torn one would part them.</summary>
    public const string Tally = "old-bone";

    public Command Create(ContentLibrary content)
    {
        var path = new Argument<string>("folder") { Description = "Where to keep the saves." };
        var count = new Option<int>("--count") { Description = "How many saves to make.", DefaultValueFactory = _ => 10_000 };
        var command = new Command("saves", "Save again and again, printing the number of each finished save.") { path, count };
        command.SetAction(line => SaveRepeatedly(content, line.GetRequiredValue(path), line.GetValue(count)));
        return command;
    }

    private static void SaveRepeatedly(ContentLibrary content, string path, int count)
    {
        using var folder = new SaveFolder(path);
        var store = new Store(folder);
        var game = new Rehearsal { Content = content, NewRuntime = (build, seed) => new Runtime(build, seed) { Store = store } }.Start();
        var (point, tally) = (game.Find<SavePoint>(), game.Kit.Get<Inventory>().Item(Tally));
        for (var made = 0; made < count; made++)
        {
            tally.Add(1);
            game.Hero.HS.kills++;
            point.save(false);
            Console.WriteLine(game.Hero.HS.kills);
        }
    }
}
