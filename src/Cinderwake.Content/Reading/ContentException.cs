namespace Cinderwake.Content;

/// <summary>A place in a content file.</summary>
public readonly record struct Source(string File, int Line = 1)
{
    public ContentException Mistake(string what) => new(this, what);

    public override string ToString() => $"{File}:{Line}";
}

/// <summary>A mistake in content, named by file and line.</summary>
public sealed class ContentException(Source where, string what) : Exception($"{where}: {what}");
