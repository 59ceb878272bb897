namespace Cinderwake.Tests;

/// <summary>A temporary folder for a test's own files, which can also serve as a tiny content folder.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("cinderwake").FullName;

    public ContentLibrary AsContent() => new(new ContentFolder(Root));

    /// <summary>Copies the game's content but for the files that make a folder a location, so that a test can bring its own.</summary>
    public void CopyContentWithoutLocations()
    {
        var shipped = ContentFolder.Locate();
        foreach (var file in shipped.Files("", "").Where(file => !file.EndsWith("/location.yaml"))) Write(file, shipped.Text(file));
    }

    /// <returns>The file's full path.</returns>
    public string Write(string name, string text)
    {
        var path = Path.Combine(Root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
