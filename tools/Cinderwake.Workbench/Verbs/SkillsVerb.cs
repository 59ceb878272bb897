/*
 * Tries each chosen skill at a fixed set of distances and prints one row for each skill under a
 * header of distances. Trials for a row run in parallel, and Describe turns each outcome into a
 * cell.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Prints a table of what each skill does to an enemy who stands still, by his distance.</summary>
public sealed class SkillsVerb : IVerb
{
    private static readonly float[] Distances = [-16, -7, 5, 9, 13, 17, 22, 28, 36];

    public Command Create(ContentLibrary content)
    {
        var words = new Argument<string[]>("runes") { Description = "Parts of their ids, like ice or hammer. Without any, all." };
        var command = new Command("skills", "Measure the damage of skills, in rune powers, and count their hits.") { words };
        command.SetAction(line =>
        {
            var asked = line.GetValue(words) ?? [];
            PrintRow("distance", Distances.Select(Numbers.Whole));
            // One matching word is enough, and the match is case-sensitive: "ice" finds an id that
            // contains it, "Ice" does not.
            foreach (var source in content.Catalogue.SkillSources.Where(source => asked.Length == 0 || asked.Any(source.Id.Contains)))
            {
                foreach (var (index, skill) in source.Skills.Index())
                {
                    // Index counts from 0 while the trial is given a number from 1. One trial
                    // serves the whole row, so its Try is called from several threads at once.
                    var trial = new SkillTrial(content, source, index + 1);
                    PrintRow(skill.Id, Distances.AsParallel().AsOrdered().Select(distance => Describe(trial.Try(distance))));
                }
            }
        });
        return command;
    }

    /// <summary>
    /// No hits gives a dot; a power of 2.5 from three hits gives "2.5 (3)".
    /// </summary>
    private static string Describe(SkillTrial.Outcome outcome) =>
        outcome.Hits.Count == 0 ? "." : FormattableString.Invariant($"{outcome.Power:0.#} ({outcome.Hits.Count})");

    /// <summary>
    /// The widths keep rows under the header, but they are minimums: a longer name or cell pushes
    /// the rest of its row right.
    /// </summary>
    private static void PrintRow(string name, IEnumerable<string> cells) =>
        Console.WriteLine($"{name,-20}{string.Concat(cells.Select(cell => $"{cell,11}"))}");
}
