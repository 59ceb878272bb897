namespace Cinderwake.Game;

/// <summary>The picture of the opening. Its clips time the lightning, the captions, the cuts and the second dialogue.</summary>
public sealed class PrologScreen : Component
{
    public required HeroController hero;
    public required Animator animator;
    public required Dialogue Dialog_2;
    public SoundClip? flash, storm;

    /// <summary>The white of a lightning flash, which fades each time that it is switched on.</summary>
    public Node glare = null!;

    public Reveal[] captions = [];

    private int caption;

    /// <summary>The view is back on the hero, and the scene is over.</summary>
    public event Action? Ended;

    /// <summary>Where the camera stands to show the picture.</summary>
    private Vector3 camPos => Node.Position with { Z = Service<SceneCamera>().Camera.Node.Position.Z };

    public void Remember() => animator.Set("Memory", true);

    [ClipEvent]
    public void flashSound()
    {
        hero.play(flash);
        glare.Active = false;
        glare.Active = true;
    }

    [ClipEvent]
    public void StormSound() => hero.play(storm);

    [ClipEvent]
    public void NextCaption()
    {
        for (var i = 0; i < captions.Length; i++) captions[i].On = i == caption;
        caption++;
    }

    /// <summary>Cuts to the picture.</summary>
    [ClipEvent]
    public void camScreenPos()
    {
        var camera = Service<SceneCamera>();
        camera.Follows = camera.FollowsX = camera.FollowsY = false;
        camera.Camera.Node.Teleport(camPos);
    }

    /// <summary>Cuts back to the hero.</summary>
    [ClipEvent]
    public void camHeroPos()
    {
        var camera = Service<SceneCamera>();
        camera.Follows = camera.FollowsX = camera.FollowsY = true;
        camera.CutTo(hero.HS.centerHero);
    }

    [ClipEvent]
    public void dialog_2()
    {
        Dialog_2.Then = () => animator.Set("Waking", true);
        Dialog_2.Show();
    }

    [ClipEvent]
    public void End()
    {
        Node.Active = false;
        Ended?.Invoke();
    }
}
