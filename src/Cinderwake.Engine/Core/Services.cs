using System.Globalization;

namespace Cinderwake.Engine;

/// <summary>What the game asks of the computer around it. The defaults suit a run without one.</summary>
public sealed class Services
{
    /// <summary>The two-letter code of the system's language.</summary>
    public string SystemLanguage { get; init; } = CultureInfo.InvariantCulture.TwoLetterISOLanguageName;

    public Settings Settings { get; init; } = new();

    public Advertising Advertising => field ??= new Advertising(Settings.AdvertisingId);

    public Action<string> Log { get; init; } = _ => { };

    /// <summary>What the player's keyboard layout prints on a key, or null where the system cannot tell.</summary>
    public Func<Key, string?> KeyLabel { get; init; } = _ => null;

    /// <summary>The names of the pads, plugged in at some time, whose buttons the game does not know.</summary>
    public Func<IReadOnlyList<string>> UnknownPads { get; init; } = () => [];

    /// <summary>Shows a page in the system's browser. Reached only through <see cref="OpenAddress"/>.</summary>
    public Action<Uri> Browser { private get; init; } = _ => { };

    /// <summary>Opens an https address and refuses any other.</summary>
    public void OpenAddress(string address)
    {
        if (Settings.IsWebAddress(address)) Browser(new Uri(address));
    }
}
