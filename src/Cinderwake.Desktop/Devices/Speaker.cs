using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>
/// The sound device, which draws on the mixer from a thread of its own. Without a device the game is silent, unless asked for a
/// silent device: a thread that draws on the mixer at the device's pace and lets the sound go, so that a measurement pays for it.
/// </summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2, BitsPerSample = 32;
    private static readonly TimeSpan SilentPeriod = TimeSpan.FromMilliseconds(10);

    private readonly AudioStream stream;

    // The device holds only a pointer to this, which would not keep it alive.
    private readonly Refill? refill;
    private readonly CancellationTokenSource? silence;

    public Speaker(ContentLibrary content, bool silentDeviceIfNone = false)
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        HasDevice = Raylib.IsAudioDeviceReady();
        if (!HasDevice && !silentDeviceIfNone) return;
        var mixer = new SoundBook(content.Folder).CreateMixer();
        Output = mixer;
        if (!HasDevice)
        {
            silence = new CancellationTokenSource();
            new Thread(() => DrawInSilence(mixer, silence.Token)) { IsBackground = true, Name = "silent device" }.Start();
            return;
        }

        refill = (samples, frames) => mixer.Read(new Span<float>(samples, (int)frames * Channels));
        stream = Raylib.LoadAudioStream(Waveform.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(refill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Refill(void* samples, uint frames);

    public IAudioOutput Output { get; } = new Silence();

    /// <summary>There is a real sound device.</summary>
    public bool HasDevice { get; }

    public void Dispose()
    {
        silence?.Cancel();
        if (refill is null) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static void DrawInSilence(Mixer mixer, CancellationToken stop)
    {
        var samples = new float[(int)(Waveform.SampleRate * SilentPeriod.TotalSeconds * 2) * Channels];
        var clock = Stopwatch.StartNew();
        for (long framesDrawn = 0; !stop.IsCancellationRequested; Thread.Sleep(SilentPeriod))
        {
            var due = (long)(clock.Elapsed.TotalSeconds * Waveform.SampleRate) - framesDrawn;
            for (; due > 0; due -= samples.Length / Channels, framesDrawn += samples.Length / Channels) mixer.Read(samples);
        }
    }
}
