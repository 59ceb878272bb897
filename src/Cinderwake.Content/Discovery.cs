using System.Reflection;

namespace Cinderwake.Content;

/// <summary>Finds verbs, checks and menu pages by their interface, so that no list has to name them.</summary>
public static class Discovery
{
    /// <summary>One of each class that implements the interface: here, and beside the interface or in the assembly given.</summary>
    public static IEnumerable<T> All<T>(Assembly? other = null) => new[] { typeof(Discovery).Assembly, other ?? typeof(T).Assembly }
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
