namespace Cinderwake.Game;

/// <summary>Sounds each time its body strikes the ground.</summary>
public sealed class groundSound : Component
{
    public required HeroController hero;
    public SoundClip? sound;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Ground) hero.play(sound);
    }
}
