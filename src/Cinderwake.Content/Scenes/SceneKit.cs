using System.Runtime.CompilerServices;

namespace Cinderwake.Content;

/// <summary>What the builders of one scene share: the content, the scene, and the live objects that templates link to.</summary>
public sealed class SceneKit
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<Type, Func<Entry, object>> readers = [];

    public SceneKit(ContentLibrary content, Scene scene)
    {
        Content = content;
        Scene = scene;
        scene.Stage = new ClipStage(this);
        Binder = content.Binder.With((type, name) => readers.GetValueOrDefault(type)?.Invoke(name));
        ReadNames(name => Template(name.Text, name.Source));
    }

    public ContentLibrary Content { get; }

    public Scene Scene { get; }

    public Node Root => Scene.Root;

    /// <summary>The content's binder, which here also knows templates by their names.</summary>
    public Binder Binder { get; }

    /// <summary>Makes an object the scene's one of its class: a template's <c>required</c> links of that class lead to it.</summary>
    public T Provide<T>(T value) where T : class => Scene.Provide(value);

    /// <summary>Lets content name this scene's objects of one class, as it names templates.</summary>
    public void ReadNames<T>(Func<Entry, T> find) where T : class => readers[typeof(T)] = find;

    public bool KnowsNamesOf(Type type) => readers.ContainsKey(type);

    public object? Find(Type type) => Scene.Find(type);

    public T? Find<T>() where T : class => Scene.Find<T>();

    public T Get<T>() where T : class => Scene.Get<T>();

    /// <summary>A template out of the content's <c>templates</c> files, linked to this scene.</summary>
    public Template Template(string name, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Template(name, new Source(Path.GetFileName(file), line));

    public Template Template(string name, Source askedAt)
    {
        if (templates.TryGetValue(name, out var template)) return template;
        var blueprint = Content.Blueprints.Get(name, askedAt);
        return templates[name] = new Template(name, () => blueprint.Build(this));
    }
}
