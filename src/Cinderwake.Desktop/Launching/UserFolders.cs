namespace Cinderwake.Desktop;

/// <summary>Where the game keeps its files on the player's computer.</summary>
public static class UserFolders
{
    public static string Data => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cinderwake");
}
