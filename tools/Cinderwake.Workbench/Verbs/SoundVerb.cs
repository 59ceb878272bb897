/*
 * Reads a named sound into a Waveform, writes it as a 16-bit stereo WAV file and prints its
 * length, loop start and loudness. The file is written before the figures are worked out.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Cinderwake.Workbench;

/// <summary>An effect or a theme as a WAV file, with the figures by which to level it against the others.</summary>
public sealed class SoundVerb : IVerb
{
    public Command Create(ContentLibrary content)
    {
        var name = new Argument<string>("name") { Description = "An effect or a theme." };
        var output = new Option<string>("--out") { Description = "The WAV to write.", Required = true };
        var command = new Command("sound", "Save an effect or a theme, as the game plays it.") { name, output };
        command.SetAction(line =>
        {
            var clip = content.Sounds.Get(line.GetRequiredValue(name), ContentFolder.SourceOf("sounds"));
            var waveform = Waveform.Of(new SoundBook(content.Folder).Read(clip));
            SaveWav(waveform, line.GetRequiredValue(output));
            PrintFigures(waveform);
        });
        return command;
    }

    private static void PrintFigures(Waveform waveform)
    {
        // Squares each channel of each frame, so the levels below take 10 times the logarithm
        // rather than 20: a sample of 0.5 has a power of 0.25, which is -6.0 dB. Pure silence
        // gives negative infinity, and a waveform without frames makes Max throw.
        var powers = Enumerable.Range(0, waveform.Length).Select(frame => waveform[frame] * waveform[frame]).ToArray();
        Console.WriteLine($"seconds: {(float)waveform.Length / Waveform.SampleRate:0.00}");
        Console.WriteLine($"loop_start: {(float)waveform.LoopStart / Waveform.SampleRate:0.00}");
        Console.WriteLine($"peak_db: {10 * Math.Log10(powers.Max(power => Math.Max(power.X, power.Y))):0.0}");
        Console.WriteLine($"average_db: {10 * Math.Log10(powers.Average(power => (power.X + power.Y) / 2)):0.0}");
    }

    private static void SaveWav(Waveform waveform, string path)
    {
        // The RIFF size leaves out its own first 8 bytes, so 36 is 4 for "WAVE", 8 + 16 for the
        // format chunk and 8 for the data chunk's header.
        const int HeaderBytes = 36, FormatBytes = 16;
        // These must stay short, because BinaryWriter picks the field's width by type and the
        // format has two bytes for each. A frame is 2 channels of 2 bytes, hence 4.
        const short WholeNumbers = 1, Channels = 2, FrameBytes = 4, SampleBits = 16;

        var samples = MemoryMarshal.AsBytes(waveform.Samples);
        // The full path gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals write bare bytes; a string would get a length prefix and spoil the
        // header.
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumbers);
        file.Write(Channels);
        file.Write(Waveform.SampleRate);
        file.Write(Waveform.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(samples.Length);
        file.Write(samples);
    }
}
