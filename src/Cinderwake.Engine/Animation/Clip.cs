namespace Cinderwake.Engine;

/// <summary>One state of a rig: when it plays, how it moves, and what it switches and cues on the way.</summary>
public sealed class Clip
{
    public required string Name { get; init; }

    /// <summary>None for a clip that is only reached from another.</summary>
    public required Condition? When { get; init; }

    public required Curve Curve { get; init; }

    public required float Length { get; init; }

    public bool Loops { get; init; }

    /// <summary>The float that is this clip's time.</summary>
    public string? Scrub { get; init; }

    /// <summary>Once begun it plays to its end, unless a more urgent clip is called for.</summary>
    public bool Finishes { get; init; }

    /// <summary>The clip that takes over at the end of this one.</summary>
    public Clip? Then { get; set; }

    /// <summary>Makes this clip a way into <see cref="Then"/>, taken when coming from one of these clips.</summary>
    public string[] After { get; init; } = [];

    /// <summary>Seconds over which the pose before gives way to this clip.</summary>
    public float Blend { get; init; }

    /// <summary>The values of a pose that this clip's keys decide; none when it decides all of them.</summary>
    public int[]? Mask { get; init; }

    public Sway[] Sways { get; init; } = [];

    public Gait? Gait { get; init; }

    /// <summary>Bones whose turn and move are multiplied by a float.</summary>
    public (int Bone, string Parameter)[] Gains { get; init; } = [];

    public Cue[] Cues { get; init; } = [];

    public NodeSpan[] Spans { get; init; } = [];

    /// <summary>The time within one round of the clip.</summary>
    public float Wrap(float time) => Loops ? time - (MathF.Floor(time / Length) * Length) : time;
}

public enum CueKind
{
    Call,
    Sound,
    Spawn,
}

/// <summary>Something that happens once at a moment of a clip.</summary>
/// <param name="Name">The method, sound or template.</param>
/// <param name="Bone">The bone at whose pivot a template is spawned.</param>
public sealed record Cue(float Time, CueKind Kind, string Name, int Bone = 0);

/// <summary>A stretch of a clip during which one of the rig's nodes is on.</summary>
public readonly record struct NodeSpan(int Node, float From, float To);

/// <summary>What clips need of the game around them.</summary>
public interface IClipStage
{
    void Play(string sound, Node source);

    void Spawn(string template, Vector3 position, Quaternion rotation);
}
