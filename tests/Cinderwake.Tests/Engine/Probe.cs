namespace Cinderwake.Tests;

/// <summary>A component that writes down what the engine calls on it.</summary>
internal sealed class Probe(List<string> log) : Component
{
    public Action<Probe>? EachStep { get; init; }

    public Action<Probe>? EachFrame { get; init; }

    public Action<Collider>? Entered { get; init; }

    /// <summary>A running game whose only scene is what <paramref name="build"/> puts under the root.</summary>
    public static Runtime Game(Action<Node> build) => new Runtime(scene => build(scene.Root)).Start();

    protected override void OnCreate() => log.Add($"{Node.Name} create");

    protected override void OnFirstFrame() => log.Add($"{Node.Name} first");

    protected override void OnStep() => EachStep?.Invoke(this);

    protected override void OnFrame()
    {
        log.Add($"{Node.Name} frame");
        EachFrame?.Invoke(this);
    }

    protected override void OnEnter(Collider other)
    {
        log.Add($"{Node.Name} enter {other.Node.Name}");
        Entered?.Invoke(other);
    }

    protected override void OnStay(Collider other) => log.Add($"{Node.Name} stay {other.Node.Name}");

    protected override void OnExit(Collider other) => log.Add($"{Node.Name} exit {other.Node.Name}");
}
