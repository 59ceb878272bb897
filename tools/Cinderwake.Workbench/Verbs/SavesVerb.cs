using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>
/// Runs the game on a real folder of saves, where its save left it or in the workshop: to be killed in the middle of a save, or to
/// say what it found there.
/// </summary>
public sealed class SavesVerb : IVerb
{
    /// <summary>An item that counts up with the kills. A save writes it first and them last, so a torn one would part them.</summary>
    public const string Tally = "old-bone";

    public Command Create(ContentLibrary content)
    {
        var path = new Argument<string>("folder") { Description = "Where to keep the saves." };
        var count = new Option<int>("--count") { Description = "How many saves to make.", DefaultValueFactory = _ => 10_000 };
        var show = new Option<bool>("--show") { Description = "Save nothing, but print what a game started on the folder finds." };
        var command = new Command("saves", "Save again and again, printing the number of each finished save.") { path, count, show };
        command.SetAction(line =>
        {
            using var folder = new SaveFolder(line.GetRequiredValue(path));
            var store = new Store(folder);
            var location = store.Has(Keys.SceneNumber) ? LocationPlan.OfScene(content, store.GetInt(Keys.SceneNumber)).Name : Rehearsal.Workshop;
            var game = new Rehearsal
            {
                Content = content,
                Location = location,
                NewRuntime = (build, seed) => new Runtime(build, seed) { Store = store },
            }.Start();
            if (line.GetValue(show)) Show(game);
            else SaveRepeatedly(game, line.GetValue(count));
        });
        return command;
    }

    private static void Show(Rehearsal game)
    {
        game.Run(0.5f);
        Progress.Describe(game).ForEach(Console.WriteLine);
    }

    private static void SaveRepeatedly(Rehearsal game, int count)
    {
        var (point, tally) = (game.Find<SavePoint>(), game.Kit.Get<Inventory>().Item(Tally));
        for (var made = 0; made < count; made++)
        {
            tally.Add(1);
            game.Hero.HS.kills++;
            point.save(false);
            game.Runtime.Store.Settle();
            Console.WriteLine(game.Hero.HS.kills);
        }
    }
}
