using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The art that is on the graphics card. A sheet that is missing when it is drawn is loaded on the spot. After
/// <see cref="Preload"/> that is rare: sheets arrive in the background, one at a time. Scenery and spells are too large for
/// that. A spell's folder comes when its first picture is drawn, which is the icon on its button, and of the themes only the
/// one that fills the screen is kept, with whatever it borrows from the others.
/// </summary>
public sealed class Gallery(ArtFiles art, AtlasCache cache) : IDisposable
{
    /// <summary>Preloading stops at this many pixels, times the scale; what is left then comes from the cache when it is drawn.</summary>
    private const int PixelBudget = 32 << 20;

    /// <summary>Pixels of a sheet from the background put on the card in one frame: all of its pages at once would stall it.</summary>
    private const int PixelsAFrame = 1 << 18;

    private readonly Dictionary<string, Sheet> sheets = [];
    private readonly Dictionary<string, int> sheetsDrawnByTheme = [];
    private readonly HashSet<string> spellsSeen = [];
    private readonly List<string> waiting = [];
    private (string Name, float Scale, Task<Atlas?> Task)? loading;
    private Arrival? arriving;
    private bool preloads;
    private float scale = 1;
    private long frame;
    private string theme = "";

    /// <summary>Sheets put on the graphics card so far, and the last of them that a frame had to wait for, for a measurement.</summary>
    public (int Hung, string? LastWaitedFor) Arrivals { get; private set; }

    /// <summary>Nothing is left to load in the background.</summary>
    public bool IsSettled => loading is null && arriving is null && waiting.Count == 0;

    public void Preload()
    {
        preloads = true;
        waiting.Clear();
        waiting.AddRange(art.Sheets.OrderBy(name => sheets.ContainsKey(name) ? 0 : SpellOf(name) is null ? 1 : 2));
    }

    public void Dispose()
    {
        arriving?.Dispose();
        foreach (var sheet in sheets.Values) sheet.Dispose();
    }

    /// <summary>Makes room for the theme of the next place before its first frame asks for it.</summary>
    internal void DropScenery()
    {
        sheetsDrawnByTheme.Clear();
        theme = "";
        Drop(sheet => sheet.Theme is not null);
    }

    /// <summary>Call before each frame. When the scale changes, the old art stays in use until the new has arrived.</summary>
    internal void BeginFrame(float artScale)
    {
        FollowTheme();
        frame++;
        if (artScale != scale)
        {
            scale = artScale;
            if (preloads) Preload();
        }

        if (arriving is not null) Arrive(PixelsAFrame);
        else if (loading is { Task.IsCompleted: true }) FinishLoading();
        if (loading is null && waiting.Count > 0) StartLoading();
    }

    /// <param name="density">The least that will look sharp; the picture comes at the lowest that it has above this.</param>
    internal (Cutout Cutout, Texture2D Page) Find(Picture picture, float density = float.MaxValue)
    {
        if (!sheets.TryGetValue(picture.Sheet, out var sheet) || (sheet.Scale != scale && !preloads)) sheet = LoadNow(picture.Sheet);
        if (sheet.Theme is { } own && sheet.LastDrawn != frame) sheetsDrawnByTheme[own] = sheetsDrawnByTheme.GetValueOrDefault(own) + 1;
        sheet.LastDrawn = frame;
        var cutout = sheet.Find(picture.Id, density);
        return (cutout, sheet.Pages[cutout.Page]);
    }

    private static string? ThemeOf(string sheet) => sheet.Split('/') is ["themes", var name, _, ..] ? name : null;

    private static string? SpellOf(string sheet) => sheet.Split('/') is ["skills", var spell, _, ..] ? spell : null;

    private Sheet LoadNow(string name)
    {
        if (SpellOf(name) is { } spell && spellsSeen.Add(spell)) SendFor(other => SpellOf(other) == spell);
        if (arriving?.Name == name || loading?.Name == name)
        {
            Arrivals = Arrivals with { LastWaitedFor = name };
            Arrive(int.MaxValue);
            if (loading?.Name == name) FinishLoading();
            Arrive(int.MaxValue);
        }

        if (IsCurrent(name)) return sheets[name];
        Arrivals = Arrivals with { LastWaitedFor = name };
        using var atlas = cache.Load(name, scale);
        return Hang(name, atlas, [.. atlas.Pages.Select(Textures.Upload)], scale);
    }

    private void SendFor(Func<string, bool> isWanted)
    {
        if (preloads) waiting.InsertRange(0, art.Sheets.Where(isWanted));
    }

    private bool IsCurrent(string name) => sheets.TryGetValue(name, out var sheet) && sheet.Scale == scale;

    private bool IsWanted(string name)
    {
        if (sheets.ContainsKey(name)) return true;
        if (ThemeOf(name) is { } own) return own == theme;
        if (SpellOf(name) is { } spell) return spellsSeen.Contains(spell);
        return sheets.Values.Sum(sheet => sheet.Theme is null ? sheet.Area : 0) < PixelBudget * scale;
    }

    private void StartLoading()
    {
        var (name, at) = (waiting[0], scale);
        waiting.RemoveAt(0);
        if (IsCurrent(name)) return;
        var wanted = IsWanted(name);
        loading = (name, at, Task.Run(Load));

        Atlas? Load()
        {
            if (wanted) return cache.Load(name, at);
            cache.Prepare(name, at);
            return null;
        }
    }

    private void FinishLoading()
    {
        var (name, at, task) = loading!.Value;
        loading = null;
        var atlas = task.GetAwaiter().GetResult();
        if (atlas is not null && IsWanted(name)) arriving = new Arrival(name, atlas, at);
        else atlas?.Dispose();
    }

    /// <summary>Puts up to so many more pixels of the arriving sheet on the card, and hangs it once they are all there.</summary>
    private void Arrive(int pixels)
    {
        if (arriving is not { } sheet || !sheet.Upload(pixels)) return;
        arriving = null;
        if (!IsWanted(sheet.Name))
        {
            sheet.Dispose();
            return;
        }

        using var atlas = sheet.Atlas;
        Hang(sheet.Name, atlas, sheet.Pages, sheet.Scale);
    }

    private Sheet Hang(string name, Atlas atlas, Texture2D[] pages, float bakedAt)
    {
        sheets.GetValueOrDefault(name)?.Dispose();
        Arrivals = Arrivals with { Hung = Arrivals.Hung + 1 };
        return sheets[name] = new Sheet(atlas, pages, bakedAt, ThemeOf(name));
    }

    /// <summary>Goes over to the theme of which the last frame drew the most sheets.</summary>
    private void FollowTheme()
    {
        var leading = theme;
        foreach (var (name, count) in sheetsDrawnByTheme)
        {
            if (count > sheetsDrawnByTheme.GetValueOrDefault(leading)) leading = name;
        }

        sheetsDrawnByTheme.Clear();
        if (leading == theme) return;
        theme = leading;
        SendFor(name => ThemeOf(name) == theme);
        Drop(sheet => sheet.Theme is not null && sheet.Theme != theme && sheet.LastDrawn != frame);
    }

    private void Drop(Func<Sheet, bool> isSpent)
    {
        foreach (var (name, sheet) in sheets)
        {
            if (isSpent(sheet) && sheets.Remove(name)) sheet.Dispose();
        }
    }

    /// <summary>A sheet from the background on its way to the card, a few rows a frame.</summary>
    private sealed class Arrival(string name, Atlas atlas, float scale) : IDisposable
    {
        private int page, row;

        public string Name => name;

        public Atlas Atlas => atlas;

        public float Scale => scale;

        public Texture2D[] Pages { get; } = [.. atlas.Pages.Select(pixels => Textures.Blank(pixels.Width, pixels.Height))];

        /// <returns>Every page is whole.</returns>
        public bool Upload(int pixels)
        {
            while (page < Pages.Length && pixels > 0)
            {
                var source = atlas.Pages[page];
                var rows = (int)Math.Clamp(pixels / (long)source.Width, 1, source.Height - row);
                Textures.UploadRows(Pages[page], source, row, rows);
                (row, pixels) = (row + rows, pixels - (rows * source.Width));
                if (row == source.Height) (page, row) = (page + 1, 0);
            }

            return page == Pages.Length;
        }

        public void Dispose()
        {
            foreach (var texture in Pages) Raylib.UnloadTexture(texture);
            atlas.Dispose();
        }
    }

    private sealed class Sheet(Atlas atlas, Texture2D[] pages, float scale, string? theme) : IDisposable
    {
        private readonly Dictionary<string, Cutout[]> cutouts =
            atlas.Cutouts.GroupBy(cutout => cutout.Id).ToDictionary(group => group.Key, group => group.ToArray());

        public float Scale { get; } = scale;

        public string? Theme { get; } = theme;

        public long Area { get; } = atlas.Pages.Sum(page => (long)page.Width * page.Height);

        public long LastDrawn { get; set; } = -1;

        public Texture2D[] Pages => pages;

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
