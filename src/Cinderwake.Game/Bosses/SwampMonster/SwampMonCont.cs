namespace Cinderwake.Game;

/// <summary>
/// The monster of the swamp. It never turns: it wades after the hero, faster the farther he is, and picks at random a crouch
/// that ends in a lunge to its left or in a long slam to its right, or, once it stands under him, a pound, a sweep or a spit.
/// </summary>
public sealed partial class SwampMonCont : Boss
{
    /// <summary>Within the near band it picks after one pause, within the far band after two; beyond it only follows.</summary>
    private const float NearBand = 15, FarBand = 50;

    /// <summary>Its following speed grows by one unit a second for so many units between it and the hero.</summary>
    private const float EagerSpan = 1.4f;

    /// <summary>It stands within this of the hero.</summary>
    private const float Standing = 1;

    /// <summary>The wading lean: how fast it grows, and how far the hero must be for it to lean at all.</summary>
    private const float LeanRate = 2.5f, LeanFrom = 5, Upright = 0.1f;

    /// <summary>Where each approach ends: the hero to its left for the crouch, to its right for the slam, or overhead.</summary>
    private static readonly Band CrouchBand = new(-14, -11, 2.5f), SlamBand = new(20, 22, 3), UnderBand = new(-Standing, Standing, 2.5f);

    private readonly Move entrance, wade, crouch, glide, lunge, slam, pound, sweep, spit;

    /// <summary>The attack that the wade leads to.</summary>
    private Move? planned;

    private float speedAnim;

    public SwampMonCont()
    {
        entrance = Declare(Poses.Start, isAttack: false, Rise);
        wade = Declare("Wade", isAttack: false, Wade);
        crouch = Declare("Attack_1", isAttack: false, Crouch);
        glide = Declare("Glide", isAttack: false, Glide);
        lunge = Attack("Attack_1_2", recover: LungeEnd, end: LungeEnd, Lunge);
        slam = Attack("Attack_1_1", recover: 0.9, end: 0.9, _ => RunAnim());
        pound = Attack("Attack_2", recover: 2.3, end: 2.5, _ => RunAnim());
        sweep = Attack("Attack_3", recover: 1.75, end: 2.3, _ => RunAnim());
        spit = Attack("Attack_4", recover: 1.6, end: 1.8, _ => RunAnim());
    }

    protected override int RushNumber => 3;

    protected override bool CanBeStunned => false;

    /// <summary>It follows at its speed and a share of the gap, and stands when it is under the hero.</summary>
    protected override float Pace => Distance > Standing ? MathF.Sign(rangeToHero) * (speed + (Distance / EagerSpan)) : 0;

    protected override void RunApproach()
    {
        RunAnim();
        Show(Poses.Idle);
        cooldownTimer += Delta;
        if (Distance <= NearBand ? HasWaited(1) : Distance <= FarBand && HasWaited(2)) Launch(Dice.Pick(crouch, pound, sweep, spit));
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (Doing == wade) Walk(BandOf(planned!).Pull(rangeToHero) * speed);
        if (Doing == glide) Walk(SlamBand.Pull(rangeToHero) * speed);
        if (Doing == lunge && attackTimer.Within(LungeFrom, LungeUntil)) Walk(-LungeHaste * lungeSpeed);
    }

    // It never turns, so it ends an attack as it stands.
    protected override void AfterAttack() => Approach();

    /// <summary>Begins the wade into place for an attack, with a fresh pause to follow it; the approach does this at random.</summary>
    public void Launch(Move attack)
    {
        DrawPause();
        cooldownTimer = 0;
        planned = attack;
        Begin(wade);
    }

    private void Wade(AttackClock clock)
    {
        RunAnim();
        if (BandOf(planned!).Holds(rangeToHero)) Begin(planned!);
    }

    /// <summary>Where the wade toward an attack ends: the crouch wants the hero to its left, the others overhead.</summary>
    private Band BandOf(Move attack) => attack == crouch ? CrouchBand : UnderBand;

    /// <summary>Measures the gap, and leans into its wading as the hero gets away, or rights itself as he comes near.</summary>
    private void RunAnim()
    {
        Measure();
        var step = LeanRate * Delta;
        if (rangeToHero >= LeanFrom) speedAnim = MathF.Min(speedAnim + step, 1);
        else if (rangeToHero <= -LeanFrom) speedAnim = MathF.Max(speedAnim - step, -1);
        else if (MathF.Abs(speedAnim) > Upright)
        {
            speedAnim -= MathF.Sign(speedAnim) * step;
            if (MathF.Abs(speedAnim) <= Upright) speedAnim = 0;
        }

        animator.Set("runType", speedAnim);
    }

    /// <summary>The stretch of the gap to the hero where an approach ends, and how many times its speed it hurries there.</summary>
    private readonly record struct Band(float From, float To, float Haste)
    {
        public bool Holds(float gap) => gap >= From && gap <= To;

        /// <summary>The speed factor that takes it toward the band: it moves right when the hero is beyond it to the right.</summary>
        public float Pull(float gap) => gap < From ? -Haste : gap > To ? Haste : 0;
    }
}
