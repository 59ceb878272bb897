namespace Cinderwake.Engine;

/// <summary>Repeatable randomness for decoration, which must never touch the <see cref="Dice"/> of the rules.</summary>
public static class Noise
{
    /// <summary>A number from 0 to 1 that depends only on its arguments.</summary>
    public static float At(int seed, int channel = 0)
    {
        var bits = ((uint)seed * 0x9E3779B1u) + ((uint)channel * 0x85EBCA77u);
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>A smooth wander between 0 and 1 that takes a new direction at each whole time.</summary>
    public static float Wander(float time, int channel = 0)
    {
        var whole = MathF.Floor(time);
        var share = time - whole;
        return float.Lerp(At((int)whole, channel), At((int)whole + 1, channel), share * share * (3 - (2 * share)));
    }
}
