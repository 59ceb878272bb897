namespace Cinderwake.Engine;

/// <summary>One running game. It owns everything that changes, so several can run side by side and a seed replays exactly.</summary>
/// <param name="buildScene">Fills an empty scene according to its index.</param>
public sealed class Runtime(Action<Scene> buildScene, int seed = 0)
{
    private int? nextScene;

    /// <summary>The scene is about to be replaced: the last chance to draw it, and with it its loading screen.</summary>
    public event Action? SceneEnding;

    public Clock Clock { get; } = new();

    public Dice Dice { get; } = new(seed);

    public Input Input { get; } = new();

    public Store Store { get; init; } = new();

    public IAudioOutput Audio { get; init; } = new Silence();

    public Services Services { get; init; } = new();

    public Scene Scene { get; private set; } = null!;

    /// <summary>Set once the game has asked to close.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Loads the first scene at once; <paramref name="build"/> stands in for the usual builder this one time.</summary>
    public Runtime Start(int scene = 0, Action<Scene>? build = null)
    {
        Open(scene, build ?? buildScene);
        return this;
    }

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(int index) => nextScene = index;

    public void Quit() => HasQuit = true;

    /// <summary>One physics step with its contacts, then one frame.</summary>
    public void Tick(float seconds = Clock.TickLength)
    {
        Clock.Advance(seconds);
        Store.ReportWrites();
        if (Clock.Delta > 0) Scene.Step(Clock.Delta);
        Scene.Frame();
        Input.EndTick();
        if (nextScene is not { } index) return;
        SceneEnding?.Invoke();
        Open(index, buildScene);
    }

    /// <summary>Ticks through a stretch of real time.</summary>
    public void Run(float seconds)
    {
        for (var ticks = MathF.Round(seconds / Clock.TickLength); ticks > 0; ticks--) Tick();
    }

    private void Open(int index, Action<Scene> build)
    {
        nextScene = null;
        Scene?.End();
        Scene = new Scene(this, index);
        build(Scene);
        Scene.Begin();
    }
}
