namespace Cinderwake.Content;

/// <summary>The mistakes found so far, each once.</summary>
public sealed class Findings
{
    private readonly List<string> mistakes = [];

    public IReadOnlyList<string> Mistakes => mistakes;

    public void Add(Source where, string what) => Add(where.Mistake(what));

    /// <summary>Runs something that stops at its first mistake, notes that mistake and goes on.</summary>
    public void Try(Action attempt)
    {
        try
        {
            attempt();
        }
        catch (ContentException mistake)
        {
            Add(mistake);
        }
    }

    private void Add(ContentException mistake)
    {
        if (!mistakes.Contains(mistake.Message)) mistakes.Add(mistake.Message);
    }
}
