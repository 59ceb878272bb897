namespace Cinderwake.Desktop;

/// <summary>
/// Sees that each pad that is plugged in does something: it gives the window library an entry for any pad that its list
/// lacks, and keeps the names of those that fit no layout, so that the player can be told.
/// </summary>
/// <param name="known">The library's own entries.</param>
/// <param name="teach">Hands new entries to the library, one to a line.</param>
public sealed class PadFitter(Func<IReadOnlyCollection<string>> known, Action<string> teach)
{
    private readonly HashSet<string> seen = [];
    private readonly List<string> unfit = [];

    /// <summary>The names of the pads, plugged in at some time, whose buttons the game does not know.</summary>
    public IReadOnlyList<string> Unfit => unfit;

    /// <summary>Looks at the pads that are connected now.</summary>
    /// <returns>The names of those pads, not seen before, that fit no layout.</returns>
    public List<string> Look(IEnumerable<PadFacts> pads)
    {
        var entries = new List<string>();
        var newlyUnfit = new List<string>();
        foreach (var pad in pads)
        {
            if (!seen.Add(pad.Identifier)) continue;
            var (fit, entry) = PadLayouts.Fit(pad, known());
            if (entry is not null) entries.Add(entry);
            if (fit != PadFit.Unfit || unfit.Contains(pad.Name)) continue;
            unfit.Add(pad.Name);
            newlyUnfit.Add(pad.Name);
        }

        if (entries.Count > 0) teach(string.Join("\n", entries));
        return newlyUnfit;
    }
}
