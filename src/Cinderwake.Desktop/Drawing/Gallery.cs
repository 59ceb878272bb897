using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The art that is on the graphics card. A sheet that is missing when it is drawn is loaded on the spot. After
/// <see cref="Preload"/> that is rare: sheets arrive in the background, one at a time. Scenery and spells are too large for
/// that, so their folders come when a first picture is drawn: for a spell, the icon on its button. A theme goes again when
/// another has taken its place, or when none of it has been drawn for a while.
/// </summary>
public sealed class Gallery(ArtFiles art, AtlasCache cache) : IDisposable
{
    private const int FramesToKeepScenery = 600;

    /// <summary>Preloading stops at this many pixels, times the scale; what is left then comes from the cache when it is drawn.</summary>
    private const int PixelBudget = 32 << 20;

    private readonly Dictionary<string, Sheet> sheets = [];
    private readonly Dictionary<string, long> themesLastDrawn = [];
    private readonly HashSet<string> spellsSeen = [];
    private readonly List<string> waiting = [];
    private (string Name, float Scale, Task<Atlas?> Task)? loading;
    private bool preloads;
    private float scale = 1;
    private long frame, themeCameAt;

    /// <summary>Nothing is left to load in the background.</summary>
    public bool IsSettled => loading is null && waiting.Count == 0;

    public void Preload()
    {
        preloads = true;
        waiting.Clear();
        waiting.AddRange(art.Sheets.OrderBy(name => sheets.ContainsKey(name) ? 0 : SpellOf(name) is null ? 1 : 2));
    }

    public void Dispose()
    {
        foreach (var sheet in sheets.Values) sheet.Dispose();
    }

    /// <summary>Call before each frame. When the scale changes, the old art stays in use until the new has arrived.</summary>
    internal void BeginFrame(float artScale)
    {
        frame++;
        if (artScale != scale)
        {
            scale = artScale;
            if (preloads) Preload();
        }

        if (loading is { Task.IsCompleted: true }) FinishLoading();
        if (loading is null && waiting.Count > 0) StartLoading();
        foreach (var (theme, lastDrawn) in themesLastDrawn)
        {
            if (lastDrawn < themeCameAt || frame - lastDrawn > FramesToKeepScenery) Drop(theme);
        }
    }

    /// <param name="density">The least that will look sharp; the picture comes at the lowest that it has above this.</param>
    internal (Cutout Cutout, Texture2D Page) Find(Picture picture, float density = float.MaxValue)
    {
        if (!sheets.TryGetValue(picture.Sheet, out var sheet) || (sheet.Scale != scale && !preloads)) sheet = LoadNow(picture.Sheet);
        if (sheet.Theme is { } theme && sheet.LastDrawn != frame) themesLastDrawn[theme] = sheet.LastDrawn = frame;
        var cutout = sheet.Find(picture.Id, density);
        return (cutout, sheet.Pages[cutout.Page]);
    }

    private static string? ThemeOf(string sheet) => sheet.Split('/') is ["themes", var theme, _, ..] ? theme : null;

    private static string? SpellOf(string sheet) => sheet.Split('/') is ["skills", var spell, _, ..] ? spell : null;

    private Sheet LoadNow(string name)
    {
        if (preloads) SendForFolderOf(name);
        if (loading?.Name == name) FinishLoading();
        return IsCurrent(name) ? sheets[name] : Hang(name, cache.Load(name, scale), scale);
    }

    private void SendForFolderOf(string name)
    {
        if (SpellOf(name) is { } spell && spellsSeen.Add(spell)) waiting.InsertRange(0, art.Sheets.Where(other => SpellOf(other) == spell));
        if (ThemeOf(name) is not { } theme || !themesLastDrawn.TryAdd(theme, frame)) return;
        themeCameAt = frame;
        waiting.InsertRange(0, art.Sheets.Where(other => ThemeOf(other) == theme));
    }

    private bool IsCurrent(string name) => sheets.TryGetValue(name, out var sheet) && sheet.Scale == scale;

    private bool IsWanted(string name)
    {
        if (ThemeOf(name) is { } theme) return themesLastDrawn.ContainsKey(theme);
        if (sheets.ContainsKey(name)) return true;
        if (SpellOf(name) is { } spell) return spellsSeen.Contains(spell);
        return sheets.Values.Sum(sheet => sheet.Theme is null ? sheet.Area : 0) < PixelBudget * scale;
    }

    private void StartLoading()
    {
        var (name, at) = (waiting[0], scale);
        waiting.RemoveAt(0);
        if (IsCurrent(name)) return;

        // What is not wanted yet is only baked into the cache, so that it comes quickly when it is.
        var wanted = IsWanted(name);
        loading = (name, at, Task.Run(() => wanted || !cache.Has(name, at) ? cache.Load(name, at) : null));
    }

    private void FinishLoading()
    {
        var (name, at, task) = loading!.Value;
        loading = null;
        if (task.GetAwaiter().GetResult() is { } atlas && IsWanted(name)) Hang(name, atlas, at);
    }

    private Sheet Hang(string name, Atlas atlas, float bakedAt)
    {
        sheets.GetValueOrDefault(name)?.Dispose();
        return sheets[name] = new Sheet(atlas, bakedAt, ThemeOf(name));
    }

    private void Drop(string theme)
    {
        themesLastDrawn.Remove(theme);
        foreach (var (name, sheet) in sheets)
        {
            if (sheet.Theme == theme && sheets.Remove(name)) sheet.Dispose();
        }
    }

    private sealed class Sheet(Atlas atlas, float scale, string? theme) : IDisposable
    {
        private readonly Dictionary<string, Cutout[]> cutouts =
            atlas.Cutouts.GroupBy(cutout => cutout.Id).ToDictionary(group => group.Key, group => group.ToArray());

        public float Scale { get; } = scale;

        public string? Theme { get; } = theme;

        public long Area { get; } = atlas.Pages.Sum(page => (long)page.Data.Length);

        public long LastDrawn { get; set; } = -1;

        public Texture2D[] Pages { get; } = [.. atlas.Pages.Select(Textures.Upload)];

        public Cutout Find(string id, float density)
        {
            var choices = cutouts[id];
            var i = choices.Length - 1;
            while (i > 0 && choices[i].Density < density) i--;
            return choices[i];
        }

        public void Dispose()
        {
            foreach (var page in Pages) Raylib.UnloadTexture(page);
        }
    }
}
