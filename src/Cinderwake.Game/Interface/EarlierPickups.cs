namespace Cinderwake.Game;

/// <summary>The rows under the pickup indicator, which keep the names that it had no time to show.</summary>
/// <param name="rows">From the top down; each is hidden with its parent.</param>
public sealed class EarlierPickups(Label[] rows)
{
    private string latest = "";

    /// <param name="follows">The indicator still shows the pickup before this one.</param>
    public void Note(string name, bool follows)
    {
        for (var i = rows.Length - 1; i >= 0; i--)
        {
            rows[i].Text = !follows ? "" : i == 0 ? latest : rows[i - 1].Text;
            rows[i].Node.Parent!.Active = rows[i].Text.Length > 0;
        }

        latest = name;
    }
}
