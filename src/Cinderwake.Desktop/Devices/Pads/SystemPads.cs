using System.Runtime.InteropServices;
using System.Text;

namespace Cinderwake.Desktop;

/// <summary>
/// The pads that Linux offers, read as the window library reads them: from the devices under <c>/dev/input</c>, asked what
/// they are and what they have. On other systems there are none to read.
/// </summary>
internal static unsafe class SystemPads
{
    private const string Folder = "/dev/input";
    private const int ReadOnly = 0, NonBlocking = 0x800;
    private const int KeyEvents = 1, AxisEvents = 3, KeyCodes = 0x300, AxisCodes = 0x40;

    // The system's requests for a device's numbers, its name and its codes of one kind, each with the size of its answer.
    private const uint Read = 2u << 30, AskNumbers = Read | (8 << 16) | ('E' << 8) | 0x02;

    public static List<PadFacts> Scan()
    {
        var pads = new List<PadFacts>();
        if (!OperatingSystem.IsLinux()) return pads;
        var calls = Calls.Value;
        foreach (var path in Devices())
        {
            var name = Encoding.UTF8.GetBytes(path + "\0");
            int device;
            fixed (byte* p = name) device = calls.Open(p, ReadOnly | NonBlocking);
            if (device < 0) continue;
            try
            {
                if (Describe(calls, device) is { IsPad: true } pad) pads.Add(pad);
            }
            finally
            {
                calls.Close(device);
            }
        }

        return pads;
    }

    private static IEnumerable<string> Devices()
    {
        try
        {
            return [.. Directory.EnumerateFiles(Folder, "event*").Order(StringComparer.Ordinal)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    private static PadFacts? Describe(SystemCalls calls, int device)
    {
        var numbers = stackalloc ushort[4];
        if (calls.Control(device, AskNumbers, numbers) < 0) return null;
        var name = stackalloc byte[256];
        var length = calls.Control(device, Request(0x06, 256), name);
        var keys = Codes(calls, device, KeyEvents, KeyCodes);
        var axes = Codes(calls, device, AxisEvents, AxisCodes);
        var text = length > 0 ? Encoding.UTF8.GetString(name, length).TrimEnd('\0') : "";
        return new PadFacts(text, numbers[0], numbers[1], numbers[2], numbers[3], keys, axes);
    }

    private static int[] Codes(SystemCalls calls, int device, int kind, int count)
    {
        var bits = stackalloc byte[count / 8];
        if (calls.Control(device, Request((uint)(0x20 + kind), (uint)(count / 8)), bits) < 0) return [];
        var codes = new List<int>();
        for (var code = 0; code < count; code++)
        {
            if ((bits[code / 8] & (1 << (code % 8))) != 0) codes.Add(code);
        }

        return [.. codes];
    }

    private static uint Request(uint number, uint size) => Read | (size << 16) | ('E' << 8) | number;

    private static readonly Lazy<SystemCalls> Calls = new(() => new SystemCalls());

    /// <summary>The C library's calls, found as the program itself would call them, through any library loaded ahead of it.</summary>
    private sealed class SystemCalls
    {
        private readonly nint program = NativeLibrary.GetMainProgramHandle();

        public SystemCalls()
        {
            Open = (delegate* unmanaged[Cdecl]<byte*, int, int>)NativeLibrary.GetExport(program, "open");
            Control = (delegate* unmanaged[Cdecl]<int, nuint, void*, int>)NativeLibrary.GetExport(program, "ioctl");
            Close = (delegate* unmanaged[Cdecl]<int, int>)NativeLibrary.GetExport(program, "close");
        }

        public delegate* unmanaged[Cdecl]<byte*, int, int> Open { get; }

        public delegate* unmanaged[Cdecl]<int, nuint, void*, int> Control { get; }

        public delegate* unmanaged[Cdecl]<int, int> Close { get; }
    }
}
