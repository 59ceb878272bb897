namespace Cinderwake.Engine;

/// <summary>Where one layer of a rig stands: its clip, and that clip's time at the last two ticks.</summary>
internal sealed class Playhead(Clip[] clips)
{
    /// <summary>A scrub that falls back by more than this share of its clip starts the clip over.</summary>
    private const float Rewind = 0.4f;

    /// <summary>The clip that the parameters called for; <see cref="Clip"/> may have gone on from it.</summary>
    private Clip? chosen;

    public Clip? Clip { get; private set; }

    /// <summary>Not wrapped: a loop's time keeps growing.</summary>
    public float Time { get; private set; }

    public float Before { get; private set; }

    /// <summary>Seconds since the clip began, whatever drives its time.</summary>
    public float Age { get; private set; }

    /// <summary>The clip began in this tick.</summary>
    public bool IsFresh { get; private set; }

    /// <summary>What the parameters call for now.</summary>
    public Clip? Wanted { get; private set; }

    public bool HasEnded => Clip is { Loops: false, Scrub: null } && Time >= Clip.Length;

    /// <summary>A clip that was called for has played out: a corpse lies, a gate stands open.</summary>
    public bool IsSettled => HasEnded && Time > 0 && Wanted == chosen && chosen!.When != Condition.Always;

    public void Choose(Dictionary<string, float> parameters)
    {
        Wanted = null;
        for (var i = 0; Wanted is null && i < clips.Length; i++)
        {
            if (clips[i].When?.Holds(parameters) == true) Wanted = clips[i];
        }
    }

    /// <summary>Whether another clip, or the same one anew, has to begin now.</summary>
    public bool IsDue(Dictionary<string, float> parameters, out Clip? next)
    {
        if (Wanted != chosen && !IsFinishing()) next = WayIn() ?? Wanted;
        else if (Clip?.Scrub is { } scrub && parameters.GetValueOrDefault(scrub) < Time - (Rewind * Clip.Length)) next = Clip;
        else return (next = HasEnded ? Clip!.Then : null) is not null;
        return true;
    }

    public void Begin(Clip? clip, float time)
    {
        chosen = Wanted;
        Clip = clip;
        Time = Before = time;
        Age = 0;
        IsFresh = true;
    }

    /// <param name="travel">Pixels that the figure moved the way it faces.</param>
    public void Advance(float delta, float travel, Dictionary<string, float> parameters)
    {
        IsFresh = false;
        Before = Time;
        Age += delta;
        if (Clip?.Scrub is { } scrub) Time = parameters.GetValueOrDefault(scrub);
        else if (Clip?.Gait is { } gait && MathF.Abs(travel) > 0.05f) Time += travel / gait.Stride * Clip.Length;
        else Time += delta;
    }

    /// <summary>Whether this tick reached a moment of the clip. A gait passes its moments walking backward too.</summary>
    public bool Passed(float moment)
    {
        if (IsFresh) return Clip!.Scrub is null ? moment == Time : moment <= Time;
        if (!Clip!.Loops) return Before < moment && moment <= Time;
        return MathF.Floor((Before - moment) / Clip.Length) != MathF.Floor((Time - moment) / Clip.Length);
    }

    /// <summary>A span shorter than a tick still gets one.</summary>
    public bool IsWithin(in NodeSpan span) => (Clip!.Wrap(Time) is var time && time >= span.From && time < span.To) || Passed(span.From);

    private Clip? WayIn()
    {
        foreach (var clip in clips)
        {
            if (Clip is not null && clip.Then == Wanted && clip.After.Contains(Clip.Name)) return clip;
        }

        return null;
    }

    private bool IsFinishing() =>
        Clip is { Finishes: true } && !HasEnded && (Wanted is null || Array.IndexOf(clips, Wanted) > Array.IndexOf(clips, chosen));
}
