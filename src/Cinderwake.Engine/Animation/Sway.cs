namespace Cinderwake.Engine;

/// <summary>An endless motion added to one value of a pose: a wave, a steady drift, or both.</summary>
/// <param name="Period">Seconds of one wave.</param>
/// <param name="Lag">The share of a wave by which it comes late.</param>
/// <param name="Drift">Added each second.</param>
public readonly record struct Sway(int Value, float Amplitude, float Period, float Lag, float Drift = 0)
{
    internal void Apply(Pose pose, float time) =>
        pose.Values[Value] += (Amplitude * MathF.Sin(MathF.Tau * ((time / Period) - Lag))) + (Drift * time);
}
