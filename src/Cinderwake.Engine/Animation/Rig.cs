namespace Cinderwake.Engine;

/// <summary>A cut-out figure with its clips.</summary>
public sealed record Rig(string Name);
