/*
 * Bakes small SVG drawings, and two chests from the game's content, into atlases and inspects the
 * pixels, the cutouts' geometry and the files in the cache folder. Bake overwrites the one drawing
 * and loads it through a new AtlasCache, so what a later call in the same test reuses is what lies
 * on disk. Each test has its own scratch folder, which also holds the cache.
 */
using Cinderwake.Desktop;

namespace Cinderwake.Tests;

public sealed class ArtTests : IDisposable
{
    /// <summary>
    /// The group's own translation does not count towards its bounds: they are expected at -32, 0
    /// with a size of 64 by 48, not near 500, 40.
    /// </summary>
    private const string Tile = """<g id="tile" transform="translate(500 40)"><rect x="-32" width="64" height="48" fill="red"/></g>""";

    private readonly ScratchFolder folder = new();

    private string CacheFolder => Path.Combine(folder.Root, "cache");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    [InlineData(3)]
    public void ATileKeepsItsExactSidesAndIsOpaqueBeyondThemAtEveryScale(float scale)
    {
        var atlas = Bake(Tile, scale);

        Assert.True(atlas.Cutouts[0].Density >= scale);
        Assert.All(atlas.Cutouts, cutout =>
        {
            // Min less one is the pixel diagonally outside the first corner; Max is exclusive and
            // so already the first pixel outside the other. Both must be opaque red, 0xff0000ff
            // with red in the low byte, so that smoothing at the edge of a tile blends in no
            // transparency.
            var (beforeStart, pastEnd) = (OnPage(cutout.Bounds.Min) - Vector2.One, OnPage(cutout.Bounds.Max));
            Assert.Equal(new Box(-32, 0, 64, 48), cutout.Bounds);
            Assert.Equal(0xff0000ff, atlas.Pages[0].Row((int)beforeStart.Y)[(int)beforeStart.X]);
            Assert.Equal(0xff0000ff, atlas.Pages[0].Row((int)pastEnd.Y)[(int)pastEnd.X]);

            Vector2 OnPage(Vector2 point) => cutout.Pivot + (point * cutout.Density);
        });
    }

    [Fact]
    public void PicturesOfManySizesFillSeveralPagesTightlyWithoutOverlapping()
    {
        // The remainders scatter widths and heights between 20 and 619 without growing together:
        // picture 10 is 160 wide and 480 high.
        var groups = Enumerable.Range(0, 60)
            .Select(i => $"""<g id="p{i}"><rect width="{20 + (i * 74 % 600)}" height="{20 + (i * 106 % 600)}"/></g>""");

        using var atlas = Bake(string.Concat(groups));

        var places = atlas.Cutouts.Select(cutout => (cutout.Page, Box: OnPage(cutout))).ToList();
        Assert.True(atlas.Pages.Length > 1);
        // A box overlaps itself, so exactly one match means that it overlaps no other on its page.
        Assert.All(places, place => Assert.Single(places, other => other.Page == place.Page && other.Box.Overlaps(place.Box)));
        // The pictures' share of all the pixels on the pages: at most a fifth may go to waste.
        Assert.InRange(places.Sum(place => place.Box.Width * place.Box.Height) / atlas.Pages.Sum(page => page.Data.Length), 0.8f, 1);

        static Box OnPage(Cutout cutout) =>
            new Box(cutout.Bounds.Min * cutout.Density, cutout.Bounds.Max * cutout.Density).Shifted(cutout.Pivot);
    }

    [Fact]
    public void ABlurIsBakedWholeWhereverItLies()
    {
        var bounds = Bake("""
            <filter id="soft" x="-1" y="-1" width="3" height="3"><feGaussianBlur stdDeviation="6"/></filter>
            <g id="glow"><g transform="translate(-700 300)"><circle r="20" fill="cyan" filter="url(#soft)"/></g></g>
            """).Cutouts[0].Bounds;

        // Unlike a translation on the outer group, one on a group inside it does move the bounds.
        Assert.InRange(Vector2.Distance(bounds.Centre, new Vector2(-700, 300)), 0, 1);
        // The circle is 40 across, so 64 to 80 leaves the blur 12 to 20 on either side, about two
        // to three times its deviation of 6. The filter's region is 120 wide, so the bounds must
        // be trimmed to what is painted.
        Assert.InRange(bounds.Width, 64, 80);
    }

    [Fact]
    public void TheEmptyMiddleOfABackdropIsNotDrawn()
    {
        var patches = Bake("""<g id="arch"><path d="M0 0H1200V700H1150V50H50V700H0Z"/></g>""").Cutouts[0].Patches;

        // The arch itself covers 1200 x 50 for the top and twice 50 x 650 for the legs, 125,000 in
        // all. Patches smaller than that would lose paint, and the upper limit is a third of the
        // full rectangle.
        Assert.InRange(patches.Sum(patch => patch.Width * patch.Height), 125_000, 1200 * 700 / 3);
        // One spot just inside the inner edge of the left leg, of the right leg and of the top.
        Assert.All(new Vector2[] { new(49, 699), new(1151, 300), new(600, 49) }, spot => Assert.Contains(patches, p => p.Contains(spot)));
    }

    [Fact]
    public void TheCacheIsReusedFollowsTheArtAndIsRebuiltWhenDamaged()
    {
        var baked = Bake(Tile);
        var file = Assert.Single(Directory.GetFiles(CacheFolder));
        var good = File.ReadAllBytes(file);
        // An old time stamp gives a rewrite away: if it is unchanged after the second bake, the
        // file was only read.
        File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        Assert.Equivalent(baked.Cutouts, Bake(Tile).Cutouts);
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(file));

        // The damage takes four forms: an empty file, one cut in half, one of zeros at the right
        // length, and one with a single byte inverted. The last two cannot be told by length.
        byte[] flipped = [.. good[..20], (byte)~good[20], .. good[21..]];
        foreach (var damaged in new[] { [], good[..(good.Length / 2)], new byte[good.Length], flipped })
        {
            File.WriteAllBytes(file, damaged);
            Assert.Equal(baked.Pages[0].Data.ToArray(), Bake(Tile).Pages[0].Data.ToArray());
            // The rebuilt file must equal the first byte for byte, so baking has to give the same
            // result each time.
            Assert.Equal(good, File.ReadAllBytes(file));
        }

        Assert.NotEqual(baked.Pages[0].Data.ToArray(), Bake(Tile.Replace("red", "blue")).Pages[0].Data.ToArray());
    }

    [Fact]
    public void PruningTakesOldAtlasesOfArtThatHasChangedAndNoOthers()
    {
        Bake(Tile.Replace("red", "blue"));
        var outdated = Directory.GetFiles(CacheFolder);
        Bake(Tile);
        Bake(Tile, scale: 1.5f);
        foreach (var file in Directory.GetFiles(CacheFolder)) File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);
        // Written after the others were aged, so its time is recent. It belongs to no known art,
        // and its age alone has to spare it.
        folder.Write("cache/just-begun-by-another-copy", "");
        var before = Directory.GetFiles(CacheFolder);

        new AtlasCache(folder.AsContent(), CacheFolder).Prune();

        // What is missing afterwards must be just the atlas of the blue tile. Those of the red
        // tile are as old, but match the present art at two scales and stay.
        Assert.Equal(outdated, before.Except(Directory.GetFiles(CacheFolder)));
    }

    // An opened chest reads as open from across the room: the lid stands back, its light underside above a dark hollow. A
    // lining as dark as the hollow passes for a shut lid.
    [Theory]
    [InlineData("wooden")]
    [InlineData("iron")]
    public void AnOpenedChestShowsALightLidAboveADarkHollow(string look)
    {
        using var atlas = new AtlasCache(new ContentLibrary(ContentFolder.Locate()), CacheFolder).Load($"objects/{look}-chest", 1);
        var lining = atlas.Cutouts.First(cutout => cutout.Id == "lining");

        Assert.InRange(Lightness(-58), 0.3f, 1);
        Assert.InRange(Lightness(-40), 0, 0.08f);

        // Across the middle of the chest, at a height above its base.
        float Lightness(float height) => Enumerable.Range(-5, 11).Average(step =>
        {
            var pixel = lining.Pivot + (new Vector2(step * 4, height) * lining.Density);
            var colour = atlas.Pages[lining.Page].Row((int)pixel.Y)[(int)pixel.X];
            return ((colour & 0xff) + ((colour >> 8) & 0xff) + ((colour >> 16) & 0xff)) / (3 * 255f);
        });
    }

    [Theory]
    [InlineData("""<g id="a"><rect fill="url(#gone)"/></g>""", "nothing has the id 'gone'")]
    [InlineData("""<g id="a"/><g id="a"/>""", "used twice")]
    [InlineData("""<g id="a" data-scale="big"/>""", "data-scale")]
    [InlineData("""<g id="a"></path>""", "does not match")]
    public void AMistakeInArtIsNamedByFileAndLine(string body, string what)
    {
        var mistake = Assert.Throws<ContentException>(() => Bake(body)).Message;

        Assert.StartsWith("content/art.svg:2: ", mistake);
        Assert.Contains(what, mistake);
    }

    private Atlas Bake(string body, float scale = 1)
    {
        folder.Write("art.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10'>\n{body}\n</svg>");
        return new AtlasCache(folder.AsContent(), CacheFolder).Load("art", scale);
    }
}
