namespace Cinderwake.Content;

/// <summary>Every material and prop that a theme names exists, whether or not a room happens to show it yet.</summary>
public sealed class ThemeCheck : IContentCheck
{
    public void Run(ContentLibrary content, Findings findings)
    {
        foreach (var path in content.Folder.Files("themes/", "/theme.yaml")) findings.Try(() => Check(content, content.Read<Theme>(path)));
    }

    private static void Check(ContentLibrary content, Theme theme)
    {
        foreach (var (sign, material) in theme.Signs)
        {
            if (sign[0] != RoomGrid.Sky) Pieces.Of(content, theme, sign[0]);
            foreach (var prop in material.Scatter.Append(material.Lamp).OfType<string>()) Prop.Find(content, theme, prop, theme.Source);
        }
    }
}
