namespace Cinderwake.Game;

// Whether the scene's camera shows the hero.
public sealed partial class HeroController
{
    /// <summary>How far inside the edges of the view the whole of the hero must stand to count as seen.</summary>
    public const float SeenMargin = 3;

    /// <summary>
    /// How far above the bottom of the view the ground that he jumped from stays while he is in the air: clear of the on-screen
    /// buttons, with room to spare, so that the player sees where he will come down.
    /// </summary>
    public const float GroundInView = 9;

    /// <summary>The point on the hero that the camera's target copies while it follows him.</summary>
    public required Node camFollowTransform;

    /// <summary>The height of his feet where he last stood.</summary>
    private float standingAt;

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
        standingAt = Node.Y;
        Service<SceneCamera>().CutTo(camFollowTransform);
    }

    // In the air the view rises only as far as it may while the ground that he left stays in view above the buttons, unless
    // more is needed to keep all of him in view. Below that ground it follows him down as ever.
    private Vector3 CameraPoint()
    {
        var point = camFollowTransform.Position;
        if (OnGround)
        {
            standingAt = Node.Y;
            return point;
        }

        // Each aims ahead of him by as much as the camera trails a target moving with him, so that it arrives in time.
        var (half, ahead) = (SceneCamera.ViewSize.Y / 2, rb.Velocity.Y / SceneCamera.Pull);
        var keepsGround = standingAt - GroundInView + half + Math.Min(ahead, 0);
        var keepsHero = Node.Get<Collider>().Bounds.Max.Y + SeenMargin + Math.Max(ahead, 0) - half;
        return point with { Y = Math.Max(Math.Min(point.Y, keepsGround), keepsHero) };
    }
}
