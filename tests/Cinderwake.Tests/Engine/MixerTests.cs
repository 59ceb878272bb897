/*
 * Checks the mixer and the sound bank by the samples they give, without a sound device. Steady
 * makes clips of one constant value, so a level heard can be read directly as volume times value,
 * and voices add up. Listen pulls the next stretch from the mixer, which moves its time on, so the
 * order of Play and Listen matters.
 */
namespace Cinderwake.Tests;

public sealed class MixerTests
{
    private readonly Dictionary<string, Waveform> waveforms = [];
    private readonly Mixer mixer;
    private readonly AudioSource source = new();

    /// <summary>
    /// The mixer looks waveforms up by name through this function, so a clip must be in the
    /// dictionary before the mixer asks for it.
    /// </summary>
    public MixerTests() => mixer = new Mixer(clip => waveforms[clip.Name]);

    [Fact]
    public void FollowsVolumeMuteAndStopWithoutAClick()
    {
        mixer.Play(source, Steady("drone", 0.5f, seconds: 0.3f), loop: true);
        var heard = Listen(1).ToList();
        Assert.Equal(0.5f, heard[^1], 0.001f);

        (Action Change, float Expected)[] steps =
        [
            (() => source.Volume = 0.5f, 0.25f),
            (() => source.Mute = true, 0),
            (() => source.Mute = false, 0.25f),
            (() => mixer.Stop(new AudioSource()), 0.25f),
            (() => mixer.Stop(source), 0),
        ];
        foreach (var (change, expected) in steps)
        {
            change();
            // Each change gets 0.6 seconds to settle before its last sample is judged.
            heard.AddRange(Listen(0.6f));
            Assert.Equal(expected, heard[^1], 0.001f);
        }

        // The list holds all that was heard, including each change and the loop's seam every 0.3
        // seconds. With steps under 0.002, going from 0.25 to silence takes more than 125 of them.
        Assert.True(heard.Zip(heard.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)) < 0.002f);
    }

    [Fact]
    public void ACrowdOfEffectsNeitherClipsNorSilencesTheMusic()
    {
        mixer.Play(new AudioSource(), Steady("music", 0.1f, seconds: 1), loop: true);
        for (var i = 0; i < 5 * Mixer.MostVoices; i++)
        {
            // Each blast has its own name, so they don't count as one clip started many times.
            // Together they would go far beyond 1.
            mixer.Play(source, Steady($"blast-{i}", 0.9f, seconds: 0.5f), loop: false);
            Assert.InRange(Listen(0.005f).Max(), 0.8f, 1);
        }

        // After 2 seconds the blasts are over, and the music must have kept its voice and be back
        // at its full level.
        Assert.Equal(0.1f, Listen(2)[^1], 0.001f);
    }

    [Fact]
    public void OneClipStartedManyTimesAtOnceSoundsOnce()
    {
        var hit = Steady("hit", 0.2f, seconds: 1);
        // Nothing is read between these starts, so they fall on the same moment and count as one.
        // The start after a Listen is a second voice, and 0.2 becomes 0.4.
        for (var i = 0; i < 4; i++) mixer.Play(source, hit, loop: false);
        Assert.Equal(0.2f, Listen(0.1f)[^1], 0.001f);

        mixer.Play(source, hit, loop: false);
        Assert.Equal(0.4f, Listen(0.1f)[^1], 0.001f);
    }

    [Fact]
    public void WaitsForSamplesThatAreStillBeingRenderedAndLoopsPastTheOpening()
    {
        var theme = waveforms["theme"] = new Waveform();
        mixer.Play(source, new SoundClip("theme"), loop: true);
        Assert.Equal(0, Listen(1).Max());

        // The length is announced as 1 second, but only half is there at first. The voice has to
        // wait at the end of that half and not loop or stop.
        theme.Begin(Waveform.Frames(1), loopStart: Waveform.Frames(0.5));
        theme.Append(Frames(0.2f, seconds: 0.5f));
        Assert.Equal(0.2f, Listen(1).Max(), 0.001f);

        theme.Append(Frames(0.4f, seconds: 0.5f));
        // Two seconds go past the end at least once. A loop back to the opening would bring 0.2,
        // so the least value shows that it returns to 0.5 seconds.
        Assert.Equal(0.4f, Listen(2)[10..].Min(), 0.001f);
    }

    [Fact]
    public void TheBankNeverWaitsForARendering()
    {
        var release = new TaskCompletionSource<IComposition>();
        var bank = new SoundBank(_ => release.Task.Result);
        var waveform = bank.Get(new SoundClip("slow"));
        Assert.Equal(0, waveform.Ready);
        Assert.Same(waveform, bank.Get(new SoundClip("slow")));
        // Frees whoever waits for the result, so no thread stays blocked after the test.
        release.SetCanceled();
    }

    [Fact]
    public async Task APreparedEffectStartsAtOnceAndGoesOnAsIfItHadBeenWhole()
    {
        var (clip, recipe) = (new SoundClip("any"), new Gated(Frames(0.5f, seconds: 1)));
        var bank = new SoundBank(_ => recipe);
        await bank.Prepare([clip]);
        // Takes up the signal of the first rendering, so that the next wait can only be met by the
        // second.
        await recipe.Rendered.WaitAsync();

        var waveform = bank.Get(clip);
        // The opening is there at once, but the rest is held back by Allowed.
        Assert.InRange(waveform.Ready, Waveform.Frames(0.1), waveform.Length - 1);

        recipe.Allowed.Release();
        await recipe.Rendered.WaitAsync();
        Assert.True(waveform.IsComplete);
        Assert.Equal(waveform[0], waveform[waveform.Length - 1]);
    }

    /// <summary>
    /// Both channels get the same value, which lets neighbouring samples be compared across
    /// channels.
    /// </summary>
    private static Vector2[] Frames(float value, float seconds) => [.. Enumerable.Repeat(new Vector2(value), Waveform.Frames(seconds))];

    private SoundClip Steady(string name, float value, float seconds)
    {
        var waveform = waveforms[name] = new Waveform();
        waveform.Begin(Waveform.Frames(seconds));
        waveform.Append(Frames(value, seconds));
        return new SoundClip(name);
    }

    /// <summary>
    /// Two samples make a frame, one for each channel.
    /// </summary>
    private float[] Listen(float seconds)
    {
        var samples = new float[2 * Waveform.Frames(seconds)];
        mixer.Read(samples);
        return samples;
    }

    /// <summary>Renders once, and again only when it is allowed to.</summary>
    private sealed class Gated(Vector2[] frames) : IComposition
    {
        /// <summary>
        /// Starts with one permit, so the first rendering passes and a second blocks until the test
        /// releases it.
        /// </summary>
        public SemaphoreSlim Allowed { get; } = new(1);

        public SemaphoreSlim Rendered { get; } = new(0);

        public void Render(Waveform into)
        {
            Allowed.Wait();
            into.Begin(frames.Length);
            into.Append(frames);
            Rendered.Release();
        }
    }
}
