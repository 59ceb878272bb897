namespace Cinderwake.Game;

// Whether the scene's camera shows the hero.
public sealed partial class HeroController
{
    /// <summary>How far inside the edges of the view the whole of the hero must stand to count as seen.</summary>
    public const float SeenMargin = 3;

    /// <summary>
    /// How far above the bottom of the view his feet stay while he is in the air: clear of the on-screen buttons, with room to
    /// spare, so that the player sees where he will come down.
    /// </summary>
    public const float GroundInView = 9;

    /// <summary>How much of the view stays open over his head while he is in the air: as much as a full jump rises, so that
    /// whatever he jumps toward is in sight before he gets there.</summary>
    public const float HeadRoom = 12;

    /// <summary>The point on the hero that the camera's target copies while it follows him.</summary>
    public required Node camFollowTransform;

    /// <summary>The height that the camera aims at while he is in the air.</summary>
    private float heldAt;

    /// <summary>
    /// A scene has the view or holds the hero, as a dialogue does, or the camera has yet to bring him back into view. Meanwhile
    /// nothing may hurt him and no enemy picks an attack, so that the player never loses health unseen or while he cannot steer.
    /// </summary>
    public bool FightHeld => !Service<SceneCamera>().Follows || !IsInView || !ControlOn;

    /// <summary>The view, as the camera's limits allow it, holds the whole hero, clear of its edges.</summary>
    public bool IsInView => Service<SceneCamera>().Shows(Node.Get<Collider>().Bounds, SeenMargin);

    /// <summary>Shows the hero at once, without a glide.</summary>
    public void CutCameraToHero()
    {
        heldAt = camFollowTransform.Y;
        Service<SceneCamera>().CutTo(camFollowTransform);
    }

    // On the ground the view centres on him. In the air it holds its height for as long as he stays inside a band of the view,
    // so that a hop or a landing never rocks it: it rises only to keep the head room over him, and sinks only to keep his feet
    // above the buttons. Each bound aims ahead of him by as much as the camera trails a target moving with him, so that it
    // arrives in time however fast he rises or falls.
    private Vector3 CameraPoint()
    {
        var point = camFollowTransform.Position;
        if (OnGround)
        {
            heldAt = point.Y;
            return point;
        }

        var (body, half, ahead) = (Node.Get<Collider>().Bounds, SceneCamera.ViewSize.Y / 2, rb.Velocity.Y / SceneCamera.Pull);
        var lowest = body.Max.Y + HeadRoom - half + Math.Max(ahead, 0);
        var highest = body.Min.Y + half - GroundInView + Math.Min(ahead, 0);
        heldAt = Math.Max(Math.Min(heldAt, highest), lowest);
        return point with { Y = heldAt };
    }
}
