using System.Collections.Concurrent;
using System.Reflection;

namespace Cinderwake.Engine;

/// <summary>The recurring hooks that a component class overrides.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Step = 1,
    EarlyFrame = 2,
    Frame = 4,
    LateFrame = 8,
    Enter = 16,
    Stay = 32,
    Exit = 64,
    FirstFrame = 128,
    Contact = Enter | Stay | Exit,
    Ticking = Step | EarlyFrame | Frame | LateFrame,
}

/// <summary>Finds out once for each class which hooks are worth calling.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static Hooks Inspect(Type type) => Enum.GetValues<Hooks>()
        .Where(hook => type.GetMethod("On" + hook, BindingFlags.Instance | BindingFlags.NonPublic) is { } method
            && method.DeclaringType != typeof(Component))
        .Aggregate(Hooks.None, (all, hook) => all | hook);
}
