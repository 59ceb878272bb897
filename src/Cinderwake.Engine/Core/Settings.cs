namespace Cinderwake.Engine;

/// <summary>What a publisher fills in beside the program. Whatever is left empty is not offered to the player.</summary>
public sealed class Settings
{
    public string StorePage { get; init; } = "";

    public string OtherGames { get; init; } = "";

    public string VideoChannel { get; init; } = "";

    public string SocialPage { get; init; } = "";

    public string AdvertisingId { get; init; } = "";

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;
}
