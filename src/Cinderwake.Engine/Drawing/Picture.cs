namespace Cinderwake.Engine;

/// <summary>One drawing out of an art file. Its own space is the file's pixels: y down, 16 to the world unit, origin at its pivot.</summary>
/// <param name="Sheet">The art file, relative to the content folder and without its ending.</param>
/// <param name="Id">The group within the file.</param>
public sealed class Picture(string Sheet, string Id)
{
    public const float PixelsPerUnit = 16;

    public string Sheet { get; } = Sheet;

    public string Id { get; } = Id;

    public override string ToString() => $"{Sheet}#{Id}";
}
