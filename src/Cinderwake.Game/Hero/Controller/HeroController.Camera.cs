namespace Cinderwake.Game;

// The camera chases a target, which rides on the hero unless a scene has taken it.
public sealed partial class HeroController
{
    private const float CameraRestGap = 0.5f;
    private const float CameraPull = 8;

    /// <summary>How far inside the edges of the view the hero's middle must stand to count as seen.</summary>
    private static readonly Vector2 SeenMargin = new(2, 3);

    /// <summary>Its node also carries the music's source and the animator that shakes the view.</summary>
    public required Camera cam;

    /// <summary>The target that the camera chases.</summary>
    public Node camFollowObject = new("camera-target");

    /// <summary>The point on the hero that the target copies while <see cref="camFollow"/> is on.</summary>
    public required Node camFollowTransform;

    public bool camFollow = true, camFollowX = true, camFollowY = true;

    private bool camShake;
    private float camShakeTimer, camShakeDuration;

    public AudioSource Music => cam.Node.Get<AudioSource>();

    /// <summary>
    /// A scene has the view, or the camera has yet to bring the hero back into it. Meanwhile nothing may hurt him and no enemy
    /// picks an attack, so that whatever a scene shows, the player never loses health unseen.
    /// </summary>
    public bool FightHeld => !camFollow || !IsInView;

    /// <summary>The view, as the camera's limits allow it, holds the hero's middle.</summary>
    public bool IsInView
    {
        get
        {
            var seen = Box.Around(cam.Confine(cam.Node.Position.Flat()), (View.Screen / Picture.PixelsPerUnit) - (2 * SeenMargin));
            return seen.Contains(camFollowTransform.Position.Flat());
        }
    }

    private Animator CameraAnimator => cam.Node.Get<Animator>();

    public void CameraShake(float time, float strength)
    {
        camShake = true;
        camShakeTimer = 0;
        camShakeDuration = time;
        CameraAnimator.Set("Shake", true);
        CameraAnimator.Set("STR", strength);
    }

    /// <summary>Shows the hero at once, without a glide.</summary>
    public void CutCameraToHero() => CutCameraTo(camFollowTransform);

    /// <summary>Shows a point at once, as nearly as the camera's limits allow.</summary>
    public void CutCameraTo(Node point)
    {
        camFollowObject.Teleport(point.Position);
        cam.Node.Teleport(cam.Confine(point.Position.Flat()).WithZ(cam.Node.Position.Z));
    }

    /// <summary>Sends the camera to a point, where it stays until <see cref="camFollow"/> is on again.</summary>
    public void PanCameraTo(Node point)
    {
        camFollow = false;
        camFollowObject.Position = point.Position;
    }

    private void FollowWithCamera()
    {
        if (camFollow) camFollowObject.Position = camFollowTransform.Position;
        var gap = cam.Confine(camFollowObject.Position.Flat()) - cam.Node.Position.Flat();
        cam.Node.Position += new Vector3(Chase(camFollowX, gap.X), Chase(camFollowY, gap.Y), 0);
    }

    private float Chase(bool follows, float gap) => follows && Math.Abs(gap) > CameraRestGap ? CameraPull * gap * Delta : 0;

    private void RunOutShake()
    {
        if (!Timers.Lap(ref camShakeTimer, Delta, camShakeDuration)) return;
        camShake = false;
        CameraAnimator.Set("Shake", false);
    }
}
