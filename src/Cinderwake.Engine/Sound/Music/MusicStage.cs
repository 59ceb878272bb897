/*
 * Renders notes into the output in stretches of half a second. Play synthesises a note into a work
 * buffer and adds it to the pending left, right and hall buffers, whose first sample stands for
 * the output's next frame. Once a note starts beyond the current stretch, FinishStretch adds the
 * hall, appends the result and shifts the buffers. What has been appended cannot take another
 * note, so notes must come in order of start.
 */
namespace Cinderwake.Engine;

/// <summary>Places notes left and right in a hall. It takes them in order of time and hands on each stretch once it is final.</summary>
internal sealed class MusicStage(Waveform output, float gain, float hallSeconds, float longestNote)
{
    private const int Stretch = Waveform.SampleRate / 2;
    private const float HallLowestHz = 160;

    private readonly Synthesiser synthesiser = new();
    private readonly Reverberator hall = new(hallSeconds);
    private readonly float[] voice = new float[Synthesiser.Room(longestNote)];
    /// <summary>
    /// Play's offset stays below one stretch, so the longest note still fits behind it.
    /// </summary>
    private readonly float[] left = new float[Stretch + Synthesiser.Room(longestNote)];
    private readonly float[] right = new float[Stretch + Synthesiser.Room(longestNote)];
    private readonly float[] toHall = new float[Stretch + Synthesiser.Room(longestNote)];
    private readonly Vector2[] mixed = new Vector2[Stretch];
    private ResonantFilter hallFilter;

    /// <param name="take">The same take of a note gives the same samples, which is what closes the loop.</param>
    public void Play(MusicNote note, int startFrame, int take)
    {
        // With nothing written yet, a note at 1.2 s finishes two stretches and then lands 0.2 s
        // into the third.
        while (startFrame >= output.Ready + Stretch)
        {
            FinishStretch();
            if (output.IsComplete) return;
        }

        var samples = voice.AsSpan(0, Synthesiser.Room(note.RingSeconds));
        samples.Clear();
        synthesiser.Reseed(take);
        foreach (var layer in note.Layers) synthesiser.Add(layer, samples);

        var offset = Math.Max(0, startFrame - output.Ready);
        // The squares of the two factors add up to 2 at any pan, so power stays even: 1 and 1 in
        // the middle, √2 and 0 at far left.
        Signal.Add(samples, left.AsSpan(offset), note.Gain * MathF.Sqrt(1 - note.Pan));
        Signal.Add(samples, right.AsSpan(offset), note.Gain * MathF.Sqrt(1 + note.Pan));
        Signal.Add(samples, toHall.AsSpan(offset), note.Gain * note.Reverb);
    }

    private void FinishStretch()
    {
        hallFilter.Apply(toHall.AsSpan(0, Stretch), FilterPass.High, HallLowestHz, q: 0.7f);
        for (var i = 0; i < Stretch; i++) mixed[i] = Signal.Rounded((new Vector2(left[i], right[i]) + hall.Next(toHall[i])) * gain);
        output.Append(mixed.AsSpan(0, Math.Min(Stretch, output.Length - output.Ready)));
        MoveOn(left);
        MoveOn(right);
        MoveOn(toHall);
    }

    private static void MoveOn(Span<float> pending)
    {
        pending[Stretch..].CopyTo(pending);
        // The copy leaves the old tail in place, which would sound again if it were not cleared.
        pending[^Stretch..].Clear();
    }
}
