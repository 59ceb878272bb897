namespace Cinderwake.Game;

/// <summary>
/// Fades the on-screen game buttons to a faint outline while the player uses keys or a pad, so that they hide nothing of the
/// room, and brings them back at a click or a touch. Any piece of the HUD, a button or the plate, that stands over an enemy
/// or over what an enemy hurts with grows see-through for as long as it does, so that no foe on a high ledge or in a corner,
/// and no missile that forms under the skill buttons, hides under it.
/// </summary>
public sealed class ButtonFade : Component
{
    /// <summary>How much of a button a player on keys still sees, and how fast it fades either way.</summary>
    public const float Faint = 0.14f;

    /// <summary>How much of a piece of the HUD shows while an enemy stands under it.</summary>
    public const float OverEnemy = 0.3f;

    private const float FadeSeconds = 0.35f;

    private static readonly Key[] KeysAndPad = [.. Enum.GetValues<Key>().Where(key => key != Key.Pointer)];

    public required List<Node> Buttons { get; init; }

    /// <summary>The rest of the HUD, which fades only over an enemy.</summary>
    public List<Node> Pieces { get; } = [];

    /// <summary>The last hand on the game was the pointer's, so the buttons show.</summary>
    public bool ByPointer { get; private set; } = true;

    public float Shown { get; private set; } = 1;

    /// <summary>Each button's and piece's own opacity, which fading scales, and how much of it the enemies under it leave.</summary>
    private float[] resting = [], clear = [];

    /// <summary>The buttons, then the pieces, each with every widget that it is drawn with.</summary>
    private (Widget Face, Widget[] Parts)[] shown = [];

    private readonly List<Box> foes = [];

    protected override void OnFirstFrame()
    {
        shown = [.. Buttons.Concat(Pieces).Select(node => (node.Get<Widget>(), node.All<Widget>().ToArray()))];
        resting = [.. shown.Select(each => each.Face.Opacity)];
        clear = [.. resting.Select(_ => 1f)];
    }

    protected override void OnFrame()
    {
        // A tap shorter than a tick is pressed and released between two of them, and held at neither.
        if (Input.Held(Key.Pointer) || Input.Released(Key.Pointer)) ByPointer = true;
        else if (Input.Held(KeysAndPad) || Input.Released(KeysAndPad)) ByPointer = false;

        var step = Clock.RealDelta / FadeSeconds;
        Shown = ByPointer ? Math.Min(Shown + step, 1) : Math.Max(Shown - step, Faint);
        FindFoes();
        for (var i = 0; i < shown.Length; i++)
        {
            var (face, parts) = shown[i];
            clear[i] = face.Node.Active && OverAFoe(parts) ? Math.Max(clear[i] - step, OverEnemy) : Math.Min(clear[i] + step, 1);
            face.Opacity = resting[i] * (i < Buttons.Count ? Math.Min(Shown, clear[i]) : clear[i]);
        }
    }

    /// <summary>Where the bodies of the enemies of the awake room, and their blows and missiles, fall on the canvas.</summary>
    private void FindFoes()
    {
        foes.Clear();
        if (Scene.Camera is not { } camera) return;
        var (view, bodies) = (camera.ViewAt(1), Scene.Physics.Colliders);
        for (var i = 0; i < bodies.Count; i++)
        {
            if (bodies[i] is not { Tag: Tags.Enemy or Tags.EnemyDamage, IsLive: true } body) continue;
            var (a, b) = (view.ToCanvas(body.Bounds.Min), view.ToCanvas(body.Bounds.Max));
            foes.Add(new Box(Vector2.Min(a, b), Vector2.Max(a, b)));
        }
    }

    /// <summary>Some part of a piece that the player sees lies over an enemy.</summary>
    private bool OverAFoe(Widget[] parts)
    {
        foreach (var part in parts)
        {
            var box = part.Bounds;
            if (box.Size.X <= 0 || box.Size.Y <= 0 || !part.Node.Active) continue;
            foreach (var foe in foes)
            {
                if (box.Overlaps(foe)) return true;
            }
        }

        return false;
    }
}
