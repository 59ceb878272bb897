namespace Cinderwake.Game;

// Where the hero is, which way this one faces, and the pushes that go by either.
public abstract partial class Combatant
{
    /// <summary>How near to touching the hero counts as standing against him.</summary>
    private const float Snug = 0.25f;

    /// <summary>A turn is pending because the hero has got behind.</summary>
    private bool rotateReady;
    private float rotateTimer;

    public bool rotateLeft => Node.Right.X < 0;

    /// <summary>The hero's x less this one's, as last measured.</summary>
    protected float rangeToHero { get; private set; }

    /// <summary>The hero's y less this one's, as last measured.</summary>
    protected float heightToHero { get; private set; }

    protected float Distance => MathF.Abs(rangeToHero);

    /// <summary>1 facing right, −1 facing left.</summary>
    protected int Heading => rotateLeft ? -1 : 1;

    protected bool HeroIsBehind => rangeToHero * Heading < 0;

    /// <summary>Faces the hero at once.</summary>
    protected void rot()
    {
        if (oneDead) return;
        Measure();
        FaceMeasuredSide();
    }

    protected void Measure()
    {
        rangeToHero = hero.Node.X - Node.X;
        heightToHero = hero.Node.Y - Node.Y;
    }

    /// <summary>Measures anew, and tells whether the hero is this near along x.</summary>
    protected bool HeroWithin(float range)
    {
        Measure();
        return Distance <= range;
    }

    /// <summary>Keeps the measure fresh, and turns round <paramref name="delay"/> seconds after the hero has got behind.</summary>
    protected void TrackHero(double delay)
    {
        if (rotateReady) rotateTimer += Delta;
        if (rotateTimer > delay)
        {
            rotateReady = false;
            rotateTimer = 0;
            FaceMeasuredSide();
        }

        Measure();
        rotateReady |= HeroIsBehind;
    }

    /// <summary>Its body stands against the hero's, so that it has come as near as it can.</summary>
    protected bool AgainstHero => Node.Find<Body>() is { Role: BodyRole.Blocker } body && !hero.rb.Passes && body.Touches(hero.rb, Snug);

    /// <summary>
    /// One physics step's worth of walking; backward when negative. It takes no step into a hero whom it stands against, and
    /// so stops there instead of treading on the spot.
    /// </summary>
    protected void Walk(float unitsPerSecond)
    {
        if (!PressesOnHero(unitsPerSecond)) Node.Position += new Vector3(Heading * unitsPerSecond * Delta, 0, 0);
    }

    /// <summary>A walk at this pace would only press on the hero, whom it stands against.</summary>
    protected bool PressesOnHero(float pace) => pace * Heading * (hero.Node.X - Node.X) > 0 && AgainstHero;

    /// <summary>Sets the velocity by the facing; backward when negative.</summary>
    protected void PushForward(float forward, float up) => Node.Get<Body>().Velocity = new Vector2(forward * Heading, up);

    /// <summary>The push of a swing or a leap, with its sound.</summary>
    protected void PushForward(float forward, float up, SoundClip? sound)
    {
        PushForward(forward, up);
        Play(sound);
    }

    /// <summary>Sets the velocity by the hero's side; nothing happens with the hero exactly above or below.</summary>
    protected void PushAway(float away, float up)
    {
        Measure();
        if (rangeToHero != 0) Node.Get<Body>().Velocity = new Vector2(-MathF.Sign(rangeToHero) * away, up);
    }

    protected void Halt() => PushForward(0, 0);

    protected void HaltOnGround()
    {
        if (OnGround) Halt();
    }

    private void FaceMeasuredSide()
    {
        if (rangeToHero != 0) Node.Rotation = Rotations.Facing(left: rangeToHero < 0);
    }
}
