namespace Cinderwake.Game;

/// <summary>An area that interrupts the living hero once, marks its plot flag if it has one, and goes away.</summary>
public abstract class StoryTrigger : Component
{
    public required HeroController hero;

    protected abstract void Fire();

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Hero) Trip();
    }

    protected void Trip()
    {
        if (hero.Dead) return;
        Fire();
        Node.Find<PlotObject>()?.isTrue = true;
        Node.Active = false;
    }
}
