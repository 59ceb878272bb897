namespace Cinderwake.Game;

/// <summary>A stone switch: a blow sinks it, and the camera leaves the hero to watch its platform rise.</summary>
public sealed class stonesScript : SavedSwitch
{
    private const float TakeControlAt = 0.25f, WatchAt = 0.9f, LingerFrom = 8.5f, EndAt = 10;

    public required Location location;
    public SoundClip? slam;

    /// <summary>The point that the camera watches, on a platform in any room.</summary>
    public Node stonePlatform = null!;

    /// <summary>The sequence is running.</summary>
    private bool t;

    private float timer;

    private Animator Platform => stonePlatform.FindAbove<Animator>()!;

    private Room PlatformRoom => stonePlatform.FindAbove<Room>()!;

    private SceneCamera SceneCamera => Service<SceneCamera>();

    [ClipEvent]
    public void LightShake() => Slam(0.25f, 2.5f);

    [ClipEvent]
    public void StrongShake() => Slam(0.5f, 3.5f);

    /// <summary>The platform is up: the camera lingers a little and comes back.</summary>
    [ClipEvent]
    public void off() => timer = LingerFrom;

    protected override void Use(Collider other)
    {
        animator.Set("Active", true);
        hero.play(hero.PunchDamage);
        t = true;
    }

    protected override void Restore()
    {
        animator.Set("LoadActive", true);
        Platform.Set("LoadActive", true);
    }

    protected override void OnFrame()
    {
        if (!t) return;
        var before = timer;
        timer += Delta;
        if (timer >= TakeControlAt) TakeControl();
        if (before < WatchAt && timer >= WatchAt) WatchPlatform();
        if (timer >= EndAt) EndAndLookBack();
    }

    // Stepping through a door within the first moment puts the switch to sleep; that must not strand the hero or the platform.
    protected override void OnDisabled()
    {
        if (t) Finish();
    }

    private void Slam(float seconds, float strength)
    {
        SceneCamera.Shake(seconds, strength);
        hero.play(slam);
    }

    private void TakeControl()
    {
        hero.HoldForScene();
        SceneCamera.Follows = false;
    }

    private void WatchPlatform()
    {
        Platform.Set("Active", true);
        SceneCamera.PanTo(stonePlatform);
        if (PlatformRoom == location.Current) return;
        PlatformRoom.Node.Active = true;
        SceneCamera.Camera.Limits = PlatformRoom.Bounds;
        SceneCamera.CutTo(stonePlatform);
    }

    private void Finish()
    {
        Restore();
        t = false;
        hero.ControlOn = SceneCamera.Follows = true;
        hero.HS.canvas.ControlObject.Active = true;
    }

    private void EndAndLookBack()
    {
        Finish();
        if (PlatformRoom == location.Current) return;
        PlatformRoom.Node.Active = false;
        SceneCamera.Camera.Limits = location.Current.Bounds;
        hero.CutCameraToHero();
    }
}
