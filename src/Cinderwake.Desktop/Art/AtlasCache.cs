using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Cinderwake.Desktop;

/// <summary>
/// Baked atlases on disk, named by a hash of their art. A file appears whole or not at all, so running copies can share the
/// folder; one that is damaged, or cannot be written, only costs the time to bake it again.
/// </summary>
public sealed class AtlasCache(ContentLibrary content, string folder)
{
    /// <summary>Raise this whenever baking or the file's layout changes.</summary>
    private const int Version = 4;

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

    /// <summary>Bakes a sheet unless the cache has it, so that it comes quickly when it is wanted.</summary>
    public void Prepare(string sheet, float windowScale)
    {
        if (!File.Exists(PathOf(sheet, windowScale))) Load(sheet, windowScale).Dispose();
    }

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
        using var art = File.OpenRead(Path.Combine(content.Folder.Root, sheet + ".svg"));
        var hash = Convert.ToHexStringLower(SHA256.HashData(art), 0, 16);
        return Path.Combine(folder, FormattableString.Invariant($"{hash}-{Version}-{windowScale}.atlas"));
    }

    private static Atlas? TryRead(string path)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var file = File.OpenRead(path);
            var checksum = new byte[SHA256.HashSizeInBytes];
            file.ReadExactly(checksum);
            if (!SHA256.HashData(file).SequenceEqual(checksum)) return null;
            file.Position = checksum.Length;
            using var reader = new BinaryReader(new DeflateStream(file, CompressionMode.Decompress));
            return new Atlas(ReadMany(reader, ReadPage), ReadMany(reader, ReadCutout));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(string path, Atlas atlas)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var temporary = Path.Combine(folder, Path.GetRandomFileName());
            try
            {
                WriteFile(temporary, atlas);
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

    /// <summary>A checksum, and then the packed atlas that it is of.</summary>
    private static void WriteFile(string path, Atlas atlas)
    {
        using var file = File.Create(path);
        file.Position = SHA256.HashSizeInBytes;
        using (var writer = new BinaryWriter(new DeflateStream(file, CompressionLevel.Fastest, leaveOpen: true)))
        {
            WriteMany(writer, atlas.Pages, WritePage);
            WriteMany(writer, atlas.Cutouts, WriteCutout);
        }

        file.Position = SHA256.HashSizeInBytes;
        var checksum = SHA256.HashData(file);
        file.Position = 0;
        file.Write(checksum);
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
