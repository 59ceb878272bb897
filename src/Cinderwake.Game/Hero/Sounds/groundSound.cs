namespace Cinderwake.Game;

/// <summary>On an area at the foot of a body: sounds each time that it comes down on the ground.</summary>
public sealed class groundSound : Component
{
    public required HeroController hero;
    public SoundClip? sound;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Ground) hero.play(sound);
    }
}
