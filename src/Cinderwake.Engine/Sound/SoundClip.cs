namespace Cinderwake.Engine;

/// <summary>An effect or a piece of music, by name. Only the audio output ever turns it into samples.</summary>
public sealed record SoundClip(string Name);
