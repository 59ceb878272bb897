using System.Globalization;

namespace Cinderwake.Desktop;

/// <summary>Puts the game together from its content, the saves and this computer's devices, and plays it to its end.</summary>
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
        var content = new ContentLibrary(ContentFolder.Locate());
        var services = new Services
        {
            Settings = SettingsFile.Read(SettingsFile.UsualPath, content.Binder),
            SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            Browser = Browser.Open,
        };
        using var saves = new SaveFolder(dataFolder);
        using var display = new Display(content);
        using var speaker = new Speaker(content);
        var game = new Runtime(scene => GameScenes.Build(content, scene), Random.Shared.Next())
        {
            Store = new Store(saves),
            Audio = speaker.Output,
            Services = services,
        };
        new GameWindow(content, display, game.Start()).Run();

        // Only a clean exit gets here: after a crash the store may be half written, and must not replace a good save.
        game.Store.Flush();
        if (game.Store.Notices.Contains(StoreNotice.WriteFailed)) Console.Error.WriteLine($"The game could not be saved in {dataFolder}");
    }
}
