namespace Cinderwake.Game;

/// <summary>
/// Geldar's ground spike: a crack of ghostlight that runs along the floor after the hero and turns a moment after he has got
/// past it. Once it is under a hero who stands on the floor it stops, its animator bursts it up out of the ground, and its
/// timer starts. A hero in the air lets it run on beneath him.
/// </summary>
public sealed class geldarSpike : Component
{
    /// <summary>How long the hero can stay behind it before it turns round.</summary>
    private const float TurnDelay = 0.25f;

    /// <summary>It bursts up only with the hero this near along x.</summary>
    private const float EruptionReach = 1;

    public required HeroController hero;

    /// <summary>How fast it runs along the floor.</summary>
    public float speed;

    private float rangeToHero, rotateTimer;
    private bool rotateReady;

    public bool rotateLeft => Node.Right.X < 0;

    protected override void OnFirstFrame()
    {
        rangeToHero = hero.Node.X - Node.X;
        Face();
    }

    protected override void OnStep() => Node.Advance(speed * Delta);

    protected override void OnFrame()
    {
        rangeToHero = hero.Node.X - Node.X;
        if (rotateReady) rotateTimer += Delta;
        if (rotateTimer > TurnDelay)
        {
            rotateReady = false;
            rotateTimer = 0;
            Face();
        }

        rotateReady |= rangeToHero * (rotateLeft ? -1 : 1) < 0;
        if (MathF.Abs(rangeToHero) <= EruptionReach && hero.OnGround) Erupt();
    }

    private void Face()
    {
        if (rangeToHero != 0) Node.Rotation = Rotations.Facing(left: rangeToHero < 0);
    }

    private void Erupt()
    {
        Node.Get<Animator>().Enabled = true;
        Node.Get<ObjDestroy>().TimerOn = true;
        Enabled = false;
    }
}
