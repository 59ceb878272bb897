using System.Runtime.ExceptionServices;

namespace Cinderwake.Engine;

/// <summary>Renders each clip in the background when it is first wanted, and keeps the most recent ones within a budget.</summary>
/// <param name="find">Reads a clip's composition; it is called in the background too.</param>
public sealed class SoundBank(Func<SoundClip, IComposition> find, int budgetSeconds = 270)
{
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

    private Waveform StartRendering(SoundClip clip)
    {
        while (kept.Values.Sum(item => item.Waveform.Length) > Waveform.Frames(budgetSeconds))
            kept.Remove(kept.MinBy(pair => pair.Value.LastUse).Key);

        var waveform = new Waveform();
        Task.Run(() =>
        {
            try
            {
                find(clip).Render(waveform);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        return waveform;
    }
}
