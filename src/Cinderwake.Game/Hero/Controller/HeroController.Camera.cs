namespace Cinderwake.Game;

// Whether the scene's camera shows the hero.
public sealed partial class HeroController
{
    /// <summary>How far inside the edges of the view the whole of the hero must stand to count as seen.</summary>
    public const float SeenMargin = 3;

    /// <summary>The point on the hero that the camera's target copies while it follows him.</summary>
    public required Node camFollowTransform;

    /// <summary>
    /// A scene has the view or holds the hero, as a dialogue does, or the camera has yet to bring him back into view. Meanwhile
    /// nothing may hurt him and no enemy picks an attack, so that the player never loses health unseen or while he cannot steer.
    /// </summary>
    public bool FightHeld => !Service<SceneCamera>().Follows || !IsInView || !ControlOn;

    /// <summary>The view, as the camera's limits allow it, holds the whole hero, clear of its edges.</summary>
    public bool IsInView => Service<SceneCamera>().Shows(Node.Get<Collider>().Bounds, SeenMargin);

    /// <summary>Shows the hero at once, without a glide.</summary>
    public void CutCameraToHero() => Service<SceneCamera>().CutTo(camFollowTransform);
}
