/*
 * Finds the content checks in this assembly, runs them in parallel and gathers their messages into
 * one list. The command prints that list to standard error and turns it into the exit code; other
 * code can call Mistakes directly.
 */
using System.CommandLine;

namespace Cinderwake.Workbench;

/// <summary>Runs every content check and names each mistake by file and line.</summary>
public sealed class CheckVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var command = new Command("check", "Load all content and build every scene; exit 1 on any mistake.");
        command.SetAction(_ =>
        {
            var mistakes = Mistakes(content);
            foreach (var mistake in mistakes) Console.Error.WriteLine(mistake);
            Console.WriteLine(mistakes.Count == 0 ? "The content is sound." : $"Mistakes: {mistakes.Count}");
            return mistakes.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// AsOrdered keeps the messages in the order of the checks, however the threads finish, and
    /// Distinct drops a message that two checks share.
    /// </summary>
    public static IReadOnlyList<string> Mistakes(ContentLibrary content) =>
        [.. Discovery.All<IContentCheck>(typeof(CheckVerb).Assembly).ToList()
            .AsParallel().AsOrdered().SelectMany(check => Run(check, content)).Distinct()];

    /// <summary>
    /// Each check gets its own Findings, so parallel checks share no list; they do share the
    /// content.
    /// </summary>
    private static IReadOnlyList<string> Run(IContentCheck check, ContentLibrary content)
    {
        var findings = new Findings();
        findings.Try(() => check.Run(content, findings));
        return findings.Mistakes;
    }
}
