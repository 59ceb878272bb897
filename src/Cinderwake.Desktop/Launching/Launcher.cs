namespace Cinderwake.Desktop;

/// <summary>Plays the game to its end, and says what went wrong if it cannot.</summary>
internal static class Launcher
{
    /// <returns>The process's exit code.</returns>
    public static int Run(string dataFolder)
    {
        ContentLibrary? content = null;
        try
        {
            content = new ContentLibrary(ContentFolder.Locate());
            Play(content, dataFolder);
            return 0;
        }
        catch (Exception error) when (Refusal.Of(error) is { } refusal)
        {
            Console.Error.WriteLine(error.Message);
            if (content is not null) Show(content, refusal);
            return 1;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(CrashLog.Write(dataFolder, error));
            return 1;
        }
    }

    /// <summary>Shows the refusal in a window where it can; the message above has said it in any case.</summary>
    private static void Show(ContentLibrary content, Refusal refusal)
    {
        try
        {
            new RefusalWindow(content, refusal).Show();
        }
        catch (Exception error) when (Refusal.Of(error) is not null)
        {
            Console.Error.WriteLine(error.Message);
        }
    }

    private static void Play(ContentLibrary content, string dataFolder)
    {
        using var game = new LaunchedGame(content, dataFolder);
        game.Window.Run();

        // Only a clean exit gets here: after a crash the store may be half written, and must not replace a good save.
        var store = game.Runtime.Store;
        store.Flush();
        store.Settle();
        if (store.Notices.Contains(StoreNotice.WriteFailed)) Console.Error.WriteLine($"The game could not be saved in {dataFolder}");
    }
}
