namespace Cinderwake.Content;

/// <summary>A theme as it is written. See docs/music.md.</summary>
internal sealed class ScoreSheet
{
    public Source Source { get; init; }

    /// <summary>Beats to the minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>Steps to the beat.</summary>
    public int Beat { get; init; } = 2;

    /// <summary>Steps to the bar.</summary>
    public int Bar { get; init; } = 8;

    public float Level { get; init; } = -27;

    /// <summary>Seconds of reverberation.</summary>
    public float Hall { get; init; } = 2.5f;

    public required Dictionary<string, ScorePart> Parts { get; init; }

    public Dictionary<string, Entry> Phrases { get; init; } = [];

    public required Dictionary<string, Entry> Sections { get; init; }

    public required Entry[] Order { get; init; }
}

/// <summary>One player, or a group that plays alike.</summary>
internal sealed class ScorePart
{
    public required Instrument Instrument { get; init; }

    public float Gain { get; init; } = 1;

    public float Pan { get; init; }

    public float Reverb { get; init; } = 0.5f;

    /// <summary>The lowest note of the octave in which it finds its chords.</summary>
    public Entry? From { get; init; }
}
