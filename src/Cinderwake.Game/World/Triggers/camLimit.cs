namespace Cinderwake.Game;

/// <summary>An area in which the camera stops following the hero along either axis.</summary>
public sealed class camLimit : Component
{
    public required HeroController hero;
    public bool x, y;

    private bool holds;

    protected override void OnStay(Collider other)
    {
        if (other.Tag == Tags.Hero) Hold(true);
    }

    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.Hero) Hold(false);
    }

    // A door takes the room away with the hero still inside the area.
    protected override void OnDisabled()
    {
        if (holds) Hold(false);
    }

    private void Hold(bool hold)
    {
        holds = hold;
        if (x) Service<SceneCamera>().FollowsX = !hold;
        if (y) Service<SceneCamera>().FollowsY = !hold;
    }
}
