using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Cinderwake.Desktop;

/// <summary>
/// Baked atlases on disk, named by a hash of their art. A file appears whole or not at all, so running copies can share the
/// folder; one that is damaged, or cannot be written, only costs the time to bake it again.
/// </summary>
public sealed class AtlasCache(ContentLibrary content, string folder)
{
    /// <summary>Raise this whenever baking or the file's layout changes.</summary>
    private const int Version = 2;

    /// <summary>Until it is this old, a file of unknown art may belong to another version of the game that is still in use.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromDays(1);

    public static string UsualFolder => Path.Combine(UserFolders.Data, "art-cache");

    public Atlas Load(string sheet, float windowScale)
    {
        var path = PathOf(sheet, windowScale);
        if (TryRead(path) is { } cached) return cached;
        var atlas = Atlas.Bake(PictureSource.Split(sheet, content.Art.Document(sheet)), windowScale);
        TryWrite(path, atlas);
        return atlas;
    }

    public bool Has(string sheet, float windowScale) => File.Exists(PathOf(sheet, windowScale));

    /// <summary>Deletes what was baked from art that has changed or gone, and what a broken-off write has left.</summary>
    public void Prune()
    {
        try
        {
            var old = Directory.GetFiles(folder).Where(file => DateTime.UtcNow - File.GetLastWriteTimeUtc(file) > Grace).ToList();
            if (old.Count == 0) return;
            var current = content.Art.Sheets.SelectMany(sheet => Viewport.ArtScales.Select(scale => PathOf(sheet, scale)));
            foreach (var file in old.Except(current)) File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is no cache yet, or it is not ours to tidy.
        }
    }

    private string PathOf(string sheet, float windowScale)
    {
        var recipe = FormattableString.Invariant($"{Version} {windowScale} {content.Folder.Text(sheet + ".svg")}");
        return Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)), 0, 16) + ".atlas");
    }

    private static Atlas? TryRead(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            var file = File.ReadAllBytes(path);
            var length = file.Length - SHA256.HashSizeInBytes;
            if (length < 0 || !SHA256.HashData(file.AsSpan(0, length)).AsSpan().SequenceEqual(file.AsSpan(length))) return null;
            using var reader = new BinaryReader(new DeflateStream(new MemoryStream(file, 0, length), CompressionMode.Decompress));
            return new Atlas(ReadMany(reader, ReadPage), ReadMany(reader, ReadCutout));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(string path, Atlas atlas)
    {
        var packed = new MemoryStream();
        using (var writer = new BinaryWriter(new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true)))
        {
            WriteMany(writer, atlas.Pages, WritePage);
            WriteMany(writer, atlas.Cutouts, WriteCutout);
        }

        packed.Write(SHA256.HashData(packed.GetBuffer().AsSpan(0, (int)packed.Length)));
        try
        {
            Directory.CreateDirectory(folder);
            var temporary = Path.Combine(folder, Path.GetRandomFileName());
            try
            {
                File.WriteAllBytes(temporary, packed.GetBuffer().AsSpan(0, (int)packed.Length));
                File.Move(temporary, path, overwrite: true);
            }
            finally
            {
                // On a nearly full disk, half a file would take the room that the saves need.
                File.Delete(temporary);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game plays the same without a cache; it only starts more slowly.
        }
    }

    private static T[] ReadMany<T>(BinaryReader reader, Func<BinaryReader, T> read) =>
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => read(reader))];

    private static void WriteMany<T>(BinaryWriter writer, T[] items, Action<BinaryWriter, T> write)
    {
        writer.Write(items.Length);
        foreach (var item in items) write(writer, item);
    }

    private static Pixels ReadPage(BinaryReader reader)
    {
        var page = new Pixels(reader.ReadInt32(), reader.ReadInt32());
        reader.ReadExactly(page.Bytes);
        return page;
    }

    private static void WritePage(BinaryWriter writer, Pixels page)
    {
        writer.Write(page.Width);
        writer.Write(page.Height);
        writer.Write(page.Bytes);
    }

    private static Cutout ReadCutout(BinaryReader reader) => new(
        Id: reader.ReadString(),
        Page: reader.ReadInt32(),
        Bounds: Read<Box>(reader),
        Pivot: Read<Vector2>(reader),
        Density: reader.ReadSingle(),
        Patches: ReadMany(reader, Read<Box>));

    private static void WriteCutout(BinaryWriter writer, Cutout cutout)
    {
        writer.Write(cutout.Id);
        writer.Write(cutout.Page);
        Write(writer, cutout.Bounds);
        Write(writer, cutout.Pivot);
        writer.Write(cutout.Density);
        WriteMany(writer, cutout.Patches, Write);
    }

    private static T Read<T>(BinaryReader reader) where T : struct => MemoryMarshal.Read<T>(reader.ReadBytes(Marshal.SizeOf<T>()));

    private static void Write<T>(BinaryWriter writer, T value) where T : struct => writer.Write(MemoryMarshal.AsBytes([value]));
}
