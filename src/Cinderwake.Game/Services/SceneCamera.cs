namespace Cinderwake.Game;

/// <summary>The running scene's camera: it chases a target, which rides on the hero unless a scene has taken it, and it shakes.</summary>
public sealed class SceneCamera(Camera camera)
{
    private const float RestGap = 0.5f;
    /// <summary>The share of its distance from the target that the camera closes in a second: it trails a target that moves
    /// at some speed by that speed divided by this.</summary>
    public const float Pull = 8;

    private float shakeTimer, shakeDuration;

    /// <summary>Its node also carries the music's source and the animator that shakes the view.</summary>
    public Camera Camera => camera;

    /// <summary>The target that the camera chases.</summary>
    public Node Target { get; } = new("camera-target");

    /// <summary>The target copies the hero's point; a scene turns this off to show something else.</summary>
    public bool Follows { get; set; } = true;

    /// <summary>The camera chases the target along x, along y; a trigger may hold either still.</summary>
    public bool FollowsX { get; set; } = true;

    /// <inheritdoc cref="FollowsX"/>
    public bool FollowsY { get; set; } = true;

    public bool IsShaking { get; private set; }

    /// <summary>The source of the location's music, and of a boss's theme.</summary>
    public AudioSource Music => camera.Node.Get<AudioSource>();

    private Animator Animator => camera.Node.Get<Animator>();

    public void Shake(float time, float strength)
    {
        IsShaking = true;
        shakeTimer = 0;
        shakeDuration = time;
        Animator.Set("Shake", true);
        Animator.Set("STR", strength);
    }

    /// <summary>The view's size in units.</summary>
    public static Vector2 ViewSize => View.Screen / Picture.PixelsPerUnit;

    /// <summary>
    /// The view, as the camera's limits allow it, holds the whole of <paramref name="area"/> with a margin to spare. Where the view
    /// stands against a limit, all up to that edge is in plain sight, so no margin is asked on that side.
    /// </summary>
    public bool Shows(Box area, float margin)
    {
        var view = Box.Around(camera.Confine(camera.Node.Position.Flat()), ViewSize);
        var limits = camera.Limits;
        float Low(float edge, float limit) => edge <= limit + 0.01f ? float.NegativeInfinity : edge + margin;
        float High(float edge, float limit) => edge >= limit - 0.01f ? float.PositiveInfinity : edge - margin;
        var seen = limits is { } at
            ? new Box(new Vector2(Low(view.Min.X, at.Min.X), Low(view.Min.Y, at.Min.Y)), new Vector2(High(view.Max.X, at.Max.X), High(view.Max.Y, at.Max.Y)))
            : new Box(view.Min + new Vector2(margin), view.Max - new Vector2(margin));
        return seen.Contains(area.Min) && seen.Contains(area.Max);
    }

    /// <summary>Shows a point at once, as nearly as the camera's limits allow.</summary>
    public void CutTo(Node point)
    {
        Target.Teleport(point.Position);
        camera.Node.Teleport(camera.Confine(point.Position.Flat()).WithZ(camera.Node.Position.Z));
    }

    /// <summary>Sends the camera to a point, where it stays until <see cref="Follows"/> is on again.</summary>
    public void PanTo(Node point) => PanTo(point.Position);

    /// <inheritdoc cref="PanTo(Node)"/>
    public void PanTo(Vector3 point)
    {
        Follows = false;
        Target.Position = point;
    }

    /// <summary>One physics step of the chase, with the target on <paramref name="point"/> while it follows.</summary>
    public void Chase(Vector3 point, float delta)
    {
        if (Follows) Target.Position = point;
        var gap = camera.Confine(Target.Position.Flat()) - camera.Node.Position.Flat();
        camera.Node.Position += new Vector3(Step(FollowsX, gap.X, delta), Step(FollowsY, gap.Y, delta), 0);
    }

    public void RunOutShake(float delta)
    {
        if (!Timers.Lap(ref shakeTimer, delta, shakeDuration)) return;
        IsShaking = false;
        Animator.Set("Shake", false);
    }

    private static float Step(bool follows, float gap, float delta) => follows && Math.Abs(gap) > RestGap ? Pull * gap * delta : 0;
}
