namespace Cinderwake.Game;

/// <summary>
/// Fades the on-screen game buttons to a faint outline while the player uses keys or a pad, so that they hide nothing of the
/// room, and brings them back at a click or a touch.
/// </summary>
public sealed class ButtonFade : Component
{
    /// <summary>How much of a button a player on keys still sees, and how fast it fades either way.</summary>
    public const float Faint = 0.14f;

    private const float FadeSeconds = 0.35f;

    private static readonly Key[] KeysAndPad = [.. Enum.GetValues<Key>().Where(key => key != Key.Pointer)];

    public required List<Node> Buttons { get; init; }

    /// <summary>The last hand on the game was the pointer's, so the buttons show.</summary>
    public bool ByPointer { get; private set; } = true;

    public float Shown { get; private set; } = 1;

    /// <summary>Each button's own opacity, which fading scales.</summary>
    private float[] resting = [];

    protected override void OnFirstFrame() => resting = [.. Buttons.Select(button => button.Get<Widget>().Opacity)];

    protected override void OnFrame()
    {
        // A tap shorter than a tick is pressed and released between two of them, and held at neither.
        if (Input.Held(Key.Pointer) || Input.Released(Key.Pointer)) ByPointer = true;
        else if (Input.Held(KeysAndPad) || Input.Released(KeysAndPad)) ByPointer = false;

        var step = Clock.RealDelta / FadeSeconds;
        Shown = ByPointer ? Math.Min(Shown + step, 1) : Math.Max(Shown - step, Faint);
        for (var i = 0; i < resting.Length; i++) Buttons[i].Get<Widget>().Opacity = resting[i] * Shown;
    }
}
