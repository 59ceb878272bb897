using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Cinderwake.Engine;

/// <summary>Renders each clip in the background when it is first wanted, and keeps the most recent ones within a budget.</summary>
/// <param name="find">Reads a clip's composition; it is called in the background too.</param>
public sealed class SoundBank(Func<SoundClip, IComposition> find, int budgetSeconds = 150)
{
    /// <summary>Longer than it takes to render an effect.</summary>
    private static readonly int OpeningFrames = Waveform.Frames(0.2);

    private readonly ConcurrentDictionary<SoundClip, Waveform> openings = new();
    private readonly Dictionary<SoundClip, (Waveform Waveform, long LastUse)> kept = [];
    private long uses;
    private volatile ExceptionDispatchInfo? failure;

    /// <summary>Returns at once, perhaps with nothing ready yet. Throws what an earlier rendering has thrown.</summary>
    public Waveform Get(SoundClip clip)
    {
        failure?.Throw();
        var waveform = kept.TryGetValue(clip, out var known) ? known.Waveform : StartRendering(clip);
        kept[clip] = (waveform, uses++);
        return waveform;
    }

    /// <summary>Keeps the opening of each clip, so that even a first play starts at once. Whole clips would take too much memory.</summary>
    public Task Prepare(IEnumerable<SoundClip> clips) => InBackground(() =>
    {
        foreach (var clip in clips) openings[clip] = Waveform.Of(find(clip)).Opening(OpeningFrames);
    });

    private Waveform StartRendering(SoundClip clip)
    {
        while (kept.Values.Sum(item => item.Waveform.Length) > Waveform.Frames(budgetSeconds))
            kept.Remove(kept.MinBy(pair => pair.Value.LastUse).Key);

        var waveform = openings.GetValueOrDefault(clip)?.Again() ?? new Waveform();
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
