namespace Cinderwake.Desktop;

/// <summary>Plays the game to its end, and says what went wrong if it cannot.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder)
    {
        try
        {
            Play(dataFolder);
            return 0;
        }
        catch (Exception error)
        {
            var isExpected = error is ContentException or SaveFolderException;
            Console.Error.WriteLine(isExpected ? error.Message : CrashLog.Write(dataFolder, error));
            return 1;
        }
    }

    private static void Play(string dataFolder)
    {
        using var game = new LaunchedGame(new ContentLibrary(ContentFolder.Locate()), dataFolder);
        game.Window.Run();

        // Only a clean exit gets here: after a crash the store may be half written, and must not replace a good save.
        var store = game.Runtime.Store;
        store.Flush();
        store.Settle();
        if (store.Notices.Contains(StoreNotice.WriteFailed)) Console.Error.WriteLine($"The game could not be saved in {dataFolder}");
    }
}
