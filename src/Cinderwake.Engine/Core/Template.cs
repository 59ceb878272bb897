namespace Cinderwake.Engine;

/// <summary>A recipe for an object. Each build is a new tree whose inner links point at its own nodes.</summary>
public sealed record Template(string Name, Func<Node> Build);
