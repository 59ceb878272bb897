namespace Cinderwake.Game;

/// <summary>A walker that makes two approaches in five at a sprint, and then attacks the moment that it is in range.</summary>
public abstract class Sprinter : GroundEnemy
{
    /// <summary>After this many pauses of waiting, a distant hero is always run at.</summary>
    private const float Patience = 3.5f;

    private bool sprinting, gaitDrawn;

    protected abstract float SprintPace { get; }

    /// <summary>Beyond this the hero counts as distant.</summary>
    protected abstract float SprintRange { get; }

    protected override Band IdleBand => Band.Exclusive(-2, 7);

    protected override Band PickBand => IdleBand;

    protected override float Pace => sprinting ? SprintPace : 1;

    protected override float NearWait => sprinting ? 0 : cooldownDuration;

    /// <summary>Makes this approach a sprint without a draw.</summary>
    protected void Sprint() => sprinting = gaitDrawn = true;

    protected override void RunApproach()
    {
        if (!gaitDrawn) sprinting = Chance(2, outOf: 5);
        gaitDrawn = true;
        base.RunApproach();
        if (Distance > SprintRange && cooldownTimer >= Patience * cooldownDuration) sprinting = true;
    }

    protected override void OnPicked()
    {
        base.OnPicked();
        gaitDrawn = false;
    }

    protected override void OnInterrupted() => gaitDrawn = false;
}
