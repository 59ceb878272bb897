/*
 * Puts the game together in its constructor and takes it apart in Dispose. Layout, saves, display
 * and speaker are made in turn, and each passes through Own onto one stack, which Dispose empties
 * from the top, so the last made goes first. The runtime gets its store, sound and services before
 * it starts, and what Start returns goes to the window.
 */
using System.Globalization;

namespace Cinderwake.Desktop;

/// <summary>The game as a player starts it, from its content, the saves and this computer's devices, with its title shown.</summary>
public sealed class LaunchedGame : IDisposable
{
    private readonly Stack<IDisposable> owned = new();

    /// <param name="silentDeviceIfNone">Without a sound device, mixes all the same and lets the sound go, as a measurement needs.</param>
    public LaunchedGame(ContentLibrary content, string dataFolder, bool silentDeviceIfNone = false)
    {
        NativeHeap.GiveBackWhatIsFreed();
        try
        {
            var layout = Own(new KeyboardLayout());
            // The window is made last, so the pads are asked for through a function: until Window
            // is set it gives an empty list.
            var services = ServicesOf(content, layout, () => Window?.UnfitPads ?? []);
            var saves = Own(new SaveFolder(dataFolder));
            Display = Own(new Display(content));
            var speaker = Own(new Speaker(content, silentDeviceIfNone));
            HasSoundDevice = speaker.HasDevice;
            Runtime = new Runtime(scene => GameScenes.Build(content, scene), Random.Shared.Next())
            {
                Store = new Store(saves),
                Audio = speaker.Output,
                Services = services,
            };
            Window = new GameWindow(content, Display, Runtime.Start()).Open();
        }
        catch
        {
            // A constructor that throws hands its caller nothing to dispose of, so whatever is
            // already on the stack is released here.
            Dispose();
            throw;
        }
    }

    public Display Display { get; }

    public bool HasSoundDevice { get; }

    public Runtime Runtime { get; }

    public GameWindow Window { get; }

    /// <summary>
    /// Popping empties the stack, so a second call finds nothing to do.
    /// </summary>
    public void Dispose()
    {
        while (owned.TryPop(out var part)) part.Dispose();
    }

    private static Services ServicesOf(ContentLibrary content, KeyboardLayout layout, Func<IReadOnlyList<string>> unknownPads) => new()
    {
        KeyLabel = layout.Label,
        UnknownPads = unknownPads,
        Settings = SettingsFile.Read(SettingsFile.UsualPath, content.Binder),
        SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        Browser = Browser.Open,
    };

    private T Own<T>(T part) where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
