using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>The art that is on the graphics card. An art file is loaded when one of its pictures is first drawn.</summary>
internal sealed class Gallery(AtlasCache cache) : IDisposable
{
    private readonly Dictionary<string, Sheet> sheets = [];

    /// <summary>Pixels of the window to one of the canvas, in the steps that art is baked for.</summary>
    public float Scale { get; set; } = 1;

    public (Cutout Cutout, Texture2D Page) Find(Picture picture)
    {
        if (!sheets.TryGetValue(picture.Sheet, out var sheet) || sheet.Scale != Scale)
        {
            sheet?.Dispose();
            sheets[picture.Sheet] = sheet = new Sheet(cache.Load(picture.Sheet, Scale), Scale);
        }

        var cutout = sheet.Cutouts[picture.Id];
        return (cutout, sheet.Pages[cutout.Page]);
    }

    public void Dispose()
    {
        foreach (var sheet in sheets.Values) sheet.Dispose();
    }

    private sealed class Sheet(Atlas atlas, float scale) : IDisposable
    {
        public float Scale { get; } = scale;

        public Texture2D[] Pages { get; } = [.. atlas.Pages.Select(Textures.Upload)];

        public Dictionary<string, Cutout> Cutouts { get; } = atlas.Cutouts.ToDictionary(cutout => cutout.Id);

        public void Dispose()
        {
            foreach (var page in Pages) Raylib.UnloadTexture(page);
        }
    }
}
