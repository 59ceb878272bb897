using System.Runtime.InteropServices;

namespace Cinderwake.Engine;

/// <summary>Silent samples to work in. Arrays would leave a megabyte of garbage for each effect, and a pool hoards them.</summary>
internal readonly unsafe ref struct Scratch(int length)
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Span => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
