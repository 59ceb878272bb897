/*
 * Renders effects and small scores to samples and judges them by measurement: loudness, pitch, the
 * order of notes and the join of a loop. Read parses text as if it came from test.yaml, Left
 * renders a composition and keeps one channel, and Strength weighs a single frequency in it. The
 * tests share one SoundBook over the game's content folder.
 */
using Cinderwake.Workbench;

namespace Cinderwake.Tests;

public sealed class SoundTests
{
    private static readonly SoundBook Book = new(ContentFolder.Locate());

    [Theory]
    [InlineData("sword-damage")]
    [InlineData("water-splash")]
    [InlineData("laser-burst")]
    [InlineData("creature-hurt")]
    [InlineData("level-up")]
    public void AnEffectIsAudibleCleanAndTheSameEveryTime(string name)
    {
        var samples = Left(Book.Read(new SoundClip(name)));
        // The peak must be loud enough to hear yet below the full scale of 1. A mean near zero
        // rules out a constant offset, and a start and end at zero keep the effect from clicking.
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
        Assert.Equal(0, samples.Average(), 0.001f);
        Assert.Equal(0, samples[0], 0.01f);
        Assert.Equal(0, samples[^1]);
        Assert.Equal(samples, Left(Book.Read(new SoundClip(name))));
    }

    [Theory]
    [InlineData("saw")]
    [InlineData("pluck")]
    [InlineData("glass")]
    public void WavesAreInTuneEvenHighUp(string wave)
    {
        // A pitch of 2 doubles 660 Hz to 1320. The search tries whole frequencies from 1280 to
        // 1359, and the strongest may be 2 Hz off at most.
        var samples = Left(Read($"{{pitch: 2, layers: [{{wave: {wave}, hz: 660, env: [0.001, 0.5]}}]}}"));
        var strongest = Enumerable.Range(1280, 80).MaxBy(hz => Strength(samples, hz));
        Assert.InRange(strongest, 1318, 1322);
    }

    [Fact]
    public void PatternsFollowTheChordsAndRepeatToFillTheirSection()
    {
        var score = (MusicScore)Read("""
            tempo: 60
            beat: 1
            bar: 2
            parts: {harp: {instrument: harp, from: a2}}
            phrases: {call: "a4 10"}
            sections:
              first: {chords: Am F/C, harp: 0 3}
              second: {like: first, shift: 2, harp: "$call-12 | +:~"}
            order: [first, second]
            """);
        // A bar of 2 beats at tempo 60 lasts 2 seconds, so two sections of two bars fill 8. In the
        // first, "0 3" is played in both bars on that bar's chord: 45 and 48 over Am, then 48 and
        // 57 over F/C. The second is raised by 2: the phrase's a4 is key 69, less 12 and plus 2
        // makes 59. Its last bar strikes three keys together at second 6.
        int[] keys = [45, 48, 48, 57, 59, 50, 47, 50, 55];
        Assert.Equal(keys.Select(Pitches.Hz), score.Notes.Select(note => note.Hz));
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 6, 6], score.Notes.Select(note => (int)note.Start));
        Assert.Equal(8, score.Seconds);
    }

    [Fact]
    public void AThemeRingsOnAcrossItsLoop()
    {
        var waveform = Waveform.Of(Read("""
            tempo: 120
            hall: 1.5
            parts: {choir: {instrument: choir}}
            sections: {only: {chords: Dm A, choir: "+:~"}}
            order: [only]
            """));
        // The samples that lead up to the end must match those that lead up to the loop's start,
        // so the jump back carries on the same sound.
        for (var back = 1; back < 500; back++)
            Assert.True(Vector2.Distance(waveform[waveform.Length - back], waveform[waveform.LoopStart - back]) < 0.001f);
        // Two silent stretches would match as well, so something must still be ringing at the end.
        Assert.Contains(Enumerable.Range(1, 500), back => waveform[waveform.Length - back].Length() > 0.03f);
    }

    [Fact]
    public void ALocationLoopsItsThemeFromTheStart()
    {
        var audio = new LoopRecorder();
        new Rehearsal { NewRuntime = (build, seed) => new Runtime(build, seed) { Audio = audio } }.Start().Run(0.1f);
        // Given a value, Single counts that value alone: other loops may play, but the theme must
        // be started exactly once.
        Assert.Single(audio.Loops, "music-fortress");
    }

    [Theory]
    [InlineData("like: nothing", "there is no effect 'nothing'")]
    [InlineData("layers: [{wave: saw, env: [0, 1]}]", "'hz' is missing")]
    [InlineData("layers: [{wave: noise, env: [0, 1], low: [900, 0]}]", "above 0")]
    [InlineData("sections: {a: {chords: Hm}}", "'Hm' is no chord")]
    [InlineData("sections: {a: {chords: C C, harp: 'c4:7 | d4:9'}}", "7 steps into bar 1")]
    [InlineData("sections: {a: {chords: C, harp: 1 3 5}}", "does not fit")]
    [InlineData("sections: {a: {like: a}}", "circle")]
    public void AMistakeIsNamedWithItsLine(string line, string expected)
    {
        // The faulty line stays second in the file, with what a score needs placed after it. A
        // case about sections gets a tempo, a part and an order, so that the fault under test is
        // the one reported.
        var rest = line.StartsWith("sections") ? "tempo: 90\nparts: {harp: {instrument: harp}}\norder: [a]" : "";
        var mistake = Assert.Throws<ContentException>(() => Read($"level: -20\n{line}\n{rest}"));
        Assert.StartsWith("test.yaml:2:", mistake.Message);
        Assert.Contains(expected, mistake.Message);
    }

    private static IComposition Read(string yaml) => Book.Read(Entry.Parse("test.yaml", yaml));

    private static float[] Left(IComposition composition)
    {
        var waveform = Waveform.Of(composition);
        return [.. Enumerable.Range(0, waveform.Length).Select(frame => waveform[frame].X)];
    }

    /// <summary>
    /// Turns each sample by the phase of the given frequency and adds them up: sound at that
    /// frequency piles up while the rest mostly cancels. The sum is not divided by the length, so
    /// it compares frequencies within one set of samples only.
    /// </summary>
    private static double Strength(float[] samples, int hz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hz * i / Waveform.SampleRate))
        .Aggregate(Complex.Add).Magnitude;

    private sealed class LoopRecorder : IAudioOutput
    {
        public List<string> Loops { get; } = [];

        public void Play(AudioSource source, SoundClip clip, bool loop)
        {
            // Sounds played once are passed over, so an effect in the first moments does not
            // disturb the count.
            if (loop) Loops.Add(clip.Name);
        }

        public void Stop(AudioSource source) { }
    }
}
