namespace Cinderwake.Game;

/// <summary>The sensor under the hero's feet: landings, ledges and splashes.</summary>
public sealed class GroundCheck : Component
{
    private const float HardLandingSpeed = 70;

    public required HeroController hero;
    public required Collider area;

    /// <summary>Its shape in the air, narrower than the body so that a wall is not taken for a floor, and at rest.</summary>
    public Box airborne, standing;

    /// <summary>Raised by a landing.</summary>
    public required Template dust;

    // Held up by the very corner of the body, the hero would otherwise stand on a ledge that the sensor misses.
    protected override void OnStep() => area.Box = hero.rb is { IsResting: true, Velocity.Y: <= 0 } ? standing : airborne;

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.Swamp && hero.startWatSplash) Splash(other);
        if (other.Tag != Tags.Ground) return;
        if (hero.rb.Velocity.Length() >= HardLandingSpeed && !hero.damageTaken) hero.SneakLock();
        if (hero.kickDown) hero.kickDownOff(onG: true);
        hero.HighJumpCdReset();
    }

    protected override void OnStay(Collider other)
    {
        if (other.Tag != Tags.Ground) return;
        if (!hero.OnGround) Land();
        if (hero.OnG) hero.OnGOff();
    }

    protected override void OnExit(Collider other)
    {
        if (other.Tag == Tags.Ground && hero.OnGround) hero.OnGrounding();
        if (other.Tag == Tags.Swamp) Splash(other);
    }

    private void Land()
    {
        hero.OnGround = true;
        hero.AttackCooldownReset();
        hero.play(hero.landing);
        Service<RoomObjects>().Spawn(dust, hero.Node.Position);
    }

    private void Splash(Collider water) => water.Node.OrNone()?.Find<SwampWater>()?.Splash(hero.Node.X, hero);
}
