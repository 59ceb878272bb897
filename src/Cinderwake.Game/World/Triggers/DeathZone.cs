namespace Cinderwake.Game;

/// <summary>An area that kills the hero outright.</summary>
public sealed class DeathZone : Component
{
    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Hero) other.Node.FindAbove<HeroController>()?.dead(HitSide.Back);
    }
}
