using System.Runtime.InteropServices;

namespace Cinderwake.Desktop;

/// <summary>Keeps an unexpected exception where the player can find it and send it on.</summary>
public static class CrashLog
{
    /// <returns>What to tell the player: where the log is or, if it cannot be written, all of it.</returns>
    public static string Write(string folder, Exception error)
    {
        var name = FormattableString.Invariant($"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        try
        {
            var path = Path.GetFullPath(Path.Combine(folder, name));
            Directory.CreateDirectory(folder);
            File.WriteAllLines(path, [RuntimeInformation.OSDescription, RuntimeInformation.FrameworkDescription, error.ToString()]);
            return $"Cinderwake stopped on an unexpected error. Your last save is untouched. The details are in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"Cinderwake stopped on an unexpected error. Your last save is untouched.{Environment.NewLine}{error}";
        }
    }
}
