/*
 * Binds the settings file to a Settings object, then goes over its raw pairs, whose values know
 * their source, to check the addresses.
 */
namespace Cinderwake.Desktop;

/// <summary>The publisher's settings, in a file beside the program. Without the file, all are empty.</summary>
public static class SettingsFile
{
    public static string UsualPath => Path.Combine(AppContext.BaseDirectory, "settings.yaml");

    public static Settings Read(string path, Binder binder)
    {
        if (!File.Exists(path)) return new Settings();
        var file = Entry.Parse(path, File.ReadAllText(path));
        var settings = binder.Read<Settings>(file);
        foreach (var (key, value) in file.Pairs)
        {
            // Each key but AdvertisingId, in whatever case, must hold a web address; an empty
            // value passes.
            var isAddress = !key.Equals(nameof(Settings.AdvertisingId), StringComparison.OrdinalIgnoreCase);
            if (isAddress && value.Text.Length > 0 && !Settings.IsWebAddress(value.Text))
                throw value.Source.Mistake($"'{value.Text}' is not an https address");
        }

        return settings;
    }
}
