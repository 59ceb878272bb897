using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Cinderwake.Engine;

/// <summary>
/// Renders clips in the background. Those that are prepared stay for good; any other is rendered when it is first wanted,
/// and the most recent of them are kept within a budget.
/// </summary>
/// <param name="find">Reads a clip's composition; it is called in the background too.</param>
public sealed class SoundBank(Func<SoundClip, IComposition> find, int budgetSeconds = 100)
{
    private readonly ConcurrentDictionary<SoundClip, Waveform> prepared = new();
    private readonly Dictionary<SoundClip, (Waveform Waveform, long LastUse)> kept = [];
    private long uses;
    private volatile ExceptionDispatchInfo? failure;

    /// <summary>Returns at once, perhaps with nothing ready yet. Throws what an earlier rendering has thrown.</summary>
    public Waveform Get(SoundClip clip)
    {
        failure?.Throw();
        if (prepared.TryGetValue(clip, out var ready)) return ready;
        var waveform = kept.TryGetValue(clip, out var known) ? known.Waveform : StartRendering(clip);
        kept[clip] = (waveform, uses++);
        return waveform;
    }

    /// <summary>Renders the clips one after another, so that not even their first play comes late.</summary>
    public Task Prepare(IEnumerable<SoundClip> clips) => InBackground(() =>
    {
        foreach (var clip in clips) prepared[clip] = Waveform.Of(find(clip));
    });

    private Waveform StartRendering(SoundClip clip)
    {
        while (kept.Values.Sum(item => item.Waveform.Length) > Waveform.Frames(budgetSeconds))
            kept.Remove(kept.MinBy(pair => pair.Value.LastUse).Key);

        var waveform = new Waveform();
        InBackground(() => find(clip).Render(waveform));
        return waveform;
    }

    private Task InBackground(Action render) => Task.Run(() =>
    {
        try
        {
            render();
        }
        catch (Exception error)
        {
            failure = ExceptionDispatchInfo.Capture(error);
        }
    });
}
