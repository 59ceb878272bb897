using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cinderwake.Desktop;

/// <summary>Does in the background, behind the title, what would otherwise stall the first sight of a place, an enemy or a skill.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Nobody waits for it. A mistake in content merely ends it: the game reports that when it gets there itself.</summary>
    public static void Begin(ContentLibrary content) => Task.Run(() =>
    {
        Read(content.Locations);
        Read(content.Rigs);
        Read(content.Blueprints);
        foreach (var layer in new[] { typeof(Node), typeof(HeroController), typeof(ContentLibrary) }) Compile(layer.Assembly);
        new AtlasCache(content, AtlasCache.UsualFolder).Prune();
        _ = LibraryPads.Entries;
    });

    private static void Read<T>(Shelf<T> shelf) where T : class
    {
        foreach (var name in shelf.Names) shelf.Find(name);
    }

    private static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Declared).OfType<MethodBase>())
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
