/*
 * Offers each verb that discovery finds as a command over one shared content library, and turns an
 * exception into exit code 1.
 */
using System.CommandLine;
using Cinderwake.Workbench;

var root = new RootCommand("Look at, listen to, check, play and measure Cinderwake.");
try
{
    var content = new ContentLibrary(ContentFolder.Locate());
    foreach (var verb in Discovery.All<IVerb>()) root.Add(verb.Create(content));
    // The library's own handler is off so that a verb's exception reaches the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error)
{
    Console.Error.WriteLine(error is ContentException ? error.Message : error);
    return 1;
}
