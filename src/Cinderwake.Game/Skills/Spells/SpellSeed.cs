namespace Cinderwake.Game;

/// <summary>A spell that turns into another where it meets the ground.</summary>
public abstract class SpellSeed : SpellObject
{
    // It may touch two blocks of ground in one step.
    private bool spent;

    protected abstract void Sprout();

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Ground) Burst();
    }

    protected void Burst()
    {
        if (spent) return;
        spent = true;
        Sprout();
        Node.Destroy();
    }

    protected void Plant(Template template, SoundClip? sound)
    {
        Make(template, Node.Position, Quaternion.Identity);
        hero.play(sound);
    }
}
