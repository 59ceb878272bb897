namespace Cinderwake.Engine;

/// <summary>Marks a public method without parameters that clips may call on the components beside their animator.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClipEventAttribute : Attribute;
