namespace Cinderwake.Engine;

/// <summary>One note of a theme. Times are in seconds.</summary>
/// <param name="Hz">1 for a drum, whose layers name their own pitches.</param>
/// <param name="Pan">From −1, left, to 1, right.</param>
/// <param name="Reverb">How much of it goes to the hall.</param>
public sealed record MusicNote(Instrument Instrument, float Start, float Seconds, float Hz, float Gain, float Pan, float Reverb)
{
    public IEnumerable<SoundLayer> Layers => Instrument.Play(Hz, Seconds);

    public float RingSeconds => Layers.Max(layer => layer.End);

    public float Energy => Gain * Gain * Layers.Sum(layer => layer.Gain * layer.Gain * layer.Env.Energy);
}

/// <summary>A theme that loops. See docs/music.md.</summary>
/// <param name="Seconds">The length of one round.</param>
/// <param name="Level">Its average loudness, in decibels below full scale.</param>
/// <param name="Hall">Seconds of reverberation.</param>
public sealed record MusicScore(IReadOnlyList<MusicNote> Notes, float Seconds, float Level, float Hall) : IComposition
{
    /// <summary>Plays on into a second round until the first one's ending has died away, and loops from there.</summary>
    public void Render(Waveform into)
    {
        var round = Waveform.Frames(Seconds);
        var overhang = Notes.Max(note => note.Start + note.RingSeconds) - Seconds;
        var loopStart = Waveform.Frames(MathF.Max(0, overhang) + Hall);
        into.Begin(round + loopStart, loopStart);

        // The loudness is reckoned from the notes, not measured, so that the start can play before the end exists.
        var gain = Signal.FromDecibels(Level) / MathF.Sqrt(Notes.Sum(note => note.Energy) / Seconds);
        var stage = new MusicStage(into, gain, Hall, longestNote: Notes.Max(note => note.RingSeconds));
        var inOrder = Notes.OrderBy(note => note.Start).ToArray();
        for (var roundStart = 0; !into.IsComplete; roundStart += round)
        {
            for (var i = 0; i < inOrder.Length && !into.IsComplete; i++)
                stage.Play(inOrder[i], roundStart + Waveform.Frames(inOrder[i].Start), take: i);
        }
    }
}
