namespace Cinderwake.Content;

/// <summary>Templates, rigs, clips and poses may each start from another. This keeps such a chain from going round for ever.</summary>
internal static class Likeness
{
    private const int LongestChain = 16;

    /// <param name="depth">How many links have been followed to get to this one.</param>
    public static void Guard(Entry like, int depth)
    {
        if (depth > LongestChain) throw like.Source.Mistake($"'{like.Text}' is like itself");
    }
}
