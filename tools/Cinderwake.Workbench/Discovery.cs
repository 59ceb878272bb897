namespace Cinderwake.Workbench;

/// <summary>Finds verbs and checks by their interface, so that no list has to name them.</summary>
public static class Discovery
{
    /// <summary>One of each class that implements <typeparamref name="T"/>, in the content project or here.</summary>
    public static IEnumerable<T> All<T>() => new[] { typeof(ContentLibrary), typeof(Discovery) }
        .SelectMany(anchor => anchor.Assembly.GetTypes())
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
