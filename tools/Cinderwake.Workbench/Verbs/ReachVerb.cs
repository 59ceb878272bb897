using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Prints a table of what each attack of an enemy does to a hero who stands still, by the distance that it began at.</summary>
public sealed class ReachVerb : IVerb
{
    private static readonly float[] Distances = [-10, -5, 4, 6, 8, 10, 12, 14, 16, 18, 20, 22, 25, 28, 32, 36, 40, 46, 52];

    public Command Create(ContentLibrary content)
    {
        var kind = new Argument<string>("enemy") { Description = "The name of its template." };
        var command = new Command("reach", "Measure from how far each attack of an enemy hits, and how hard.") { kind };
        command.SetAction(line =>
        {
            var sparring = new Sparring(content, line.GetRequiredValue(kind));
            PrintRow("distance", Distances.Select(Numbers.Whole));
            foreach (var attack in sparring.Attacks)
            {
                var losses = Distances.AsParallel().AsOrdered().Select(distance => sparring.Try(attack, distance));
                PrintRow(attack, losses.Select(loss => loss > 0 ? Numbers.Whole(loss) : "."));
            }
        });
        return command;
    }

    private static void PrintRow(string name, IEnumerable<string> cells) =>
        Console.WriteLine($"{name,-12}{string.Concat(cells.Select(cell => $"{cell,4}"))}");
}
