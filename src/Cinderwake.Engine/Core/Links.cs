namespace Cinderwake.Engine;

/// <summary>Reads a link to something that may have been destroyed since.</summary>
public static class Links
{
    public static Node? OrNone(this Node? node) => node is { IsDestroyed: false } ? node : null;

    public static T? OrNone<T>(this T? component) where T : Component =>
        component is { Node.IsDestroyed: false } ? component : null;
}
