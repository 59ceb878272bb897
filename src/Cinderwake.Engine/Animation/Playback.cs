namespace Cinderwake.Engine;

/// <summary>Runs the layers of a rig and mixes them into one pose. Advancing only counts time: poses are worked out on request.</summary>
internal sealed class Playback(Rig rig, Dictionary<string, float> parameters)
{
    private const float UsualBlend = 0.12f;

    private readonly Pose mixed = rig.Stance.Copy(), overlay = rig.Stance.Copy(), faded = rig.Stance.Copy();
    private float blendLength, blendLeft, lastDelta;

    public Playhead[] Heads { get; } = [.. rig.Layers.Select(clips => new Playhead(clips))];

    /// <summary>Set when a parameter has changed since the clips were last chosen.</summary>
    public bool IsStale { get; set; } = true;

    /// <summary>Begins what the parameters call for, with no blend from what was before.</summary>
    public void Restart()
    {
        blendLeft = 0;
        foreach (var head in Heads)
        {
            head.Choose(parameters);
            if (head.IsSettled) head.Advance(0, 0, parameters);
            else Begin(head, head.Wanted);
        }
    }

    public void Advance(float delta, float travel)
    {
        var blend = -1f;
        foreach (var head in Heads)
        {
            if (IsStale) head.Choose(parameters);
            if (!head.IsDue(parameters, out var next))
            {
                head.Advance(delta, travel, parameters);
                continue;
            }

            if (blend < 0) faded.Take(Mix(1));
            blend = MathF.Min(blend < 0 ? float.MaxValue : blend, next?.Blend ?? UsualBlend);
            Begin(head, next);
        }

        IsStale = false;
        lastDelta = delta;
        if (blend >= 0) BeginBlend(blend);
        blendLeft -= delta;
    }

    /// <summary>Shows one moment of some clips; the other layers play what would go with them.</summary>
    public void Show(Clip[] clips, float time)
    {
        var supposed = new Dictionary<string, float>(parameters);
        foreach (var clip in clips) clip.When?.Satisfy(supposed);
        blendLeft = 0;
        foreach (var (head, layer) in Heads.Zip(rig.Layers))
        {
            head.Choose(supposed);
            head.Begin(clips.FirstOrDefault(layer.Contains) ?? head.Wanted, time);
        }
    }

    /// <summary>The pose between the last two ticks. It is good until the next call.</summary>
    /// <param name="rewound">A layer to take at <paramref name="rewoundTo"/> instead of its own time.</param>
    public Pose Mix(float progress, Playhead? rewound = null, float rewoundTo = 0)
    {
        var behind = (1 - progress) * lastDelta;
        mixed.Take(rig.Stance);
        foreach (var head in Heads)
        {
            if (head.Clip is not { } clip) continue;
            var time = head == rewound ? rewoundTo : float.Lerp(head.Before, head.Time, progress);
            Lay(clip, time, clip.Scrub is null ? time : head.Age - behind);
        }

        var left = MathF.Min(blendLeft + behind, blendLength);
        if (left > 0) mixed.MoveToward(faded, Curve.Eased(Ease.Smooth, left / blendLength));
        return mixed;
    }

    private void Begin(Playhead head, Clip? clip) => head.Begin(clip, clip?.Scrub is { } scrub ? parameters.GetValueOrDefault(scrub) : 0);

    private void BeginBlend(float length)
    {
        // Whole turns are taken out of the old pose, or a figure would unwind its somersault.
        blendLength = 0;
        var target = Mix(1);
        for (var bone = 0; bone < target.Bones; bone++)
        {
            ref var turn = ref faded[bone, Channel.Turn];
            turn -= 360 * MathF.Round((turn - target[bone, Channel.Turn]) / 360);
        }

        blendLeft = blendLength = length;
    }

    private void Lay(Clip clip, float time, float swayTime)
    {
        clip.Curve.Sample(clip.Wrap(time), clip.Mask is null ? mixed : overlay);
        foreach (var value in clip.Mask ?? []) mixed.Values[value] = overlay.Values[value];
        clip.Gait?.Apply(mixed, time / clip.Length);
        foreach (var sway in clip.Sways) sway.Apply(mixed, swayTime);
        foreach (var (bone, parameter) in clip.Gains)
        {
            var gain = parameters.GetValueOrDefault(parameter);
            for (var channel = Channel.Turn; channel <= Channel.Curl; channel++) mixed[bone, channel] *= gain;
        }
    }
}
