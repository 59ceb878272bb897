using System.Runtime.InteropServices;
using Raylib_cs;

namespace Cinderwake.Desktop;

/// <summary>The sound device, which draws on the mixer from a thread of its own. Without a device the game is silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2, BitsPerSample = 32;

    private readonly AudioStream stream;

    // The device holds only a pointer to this, which would not keep it alive.
    private readonly Refill? refill;

    public Speaker(ContentLibrary content)
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        var mixer = new SoundBook(content.Folder).CreateMixer();
        Output = mixer;
        refill = (samples, frames) => mixer.Read(new Span<float>(samples, (int)frames * Channels));
        stream = Raylib.LoadAudioStream(Waveform.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(refill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Refill(void* samples, uint frames);

    public IAudioOutput Output { get; } = new Silence();

    public void Dispose()
    {
        if (refill is null) return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
