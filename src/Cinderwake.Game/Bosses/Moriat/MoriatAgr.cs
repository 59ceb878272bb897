namespace Cinderwake.Game;

/// <summary>The last encounter.</summary>
public sealed class MoriatAgr : Component
{
    /// <summary>The extractor's shot has struck.</summary>
    public bool ext;
}
