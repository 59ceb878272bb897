namespace Cinderwake.Game;

// Going on wings.
public abstract partial class FlyingEnemy
{
    /// <summary>The stagger's flight slows in steps this far apart, and ends at this speed.</summary>
    private const float ReelStep = 0.04f, ReelEnd = 2;

    /// <summary>The way that the last stagger throws it: from the hero's centre through its pivot.</summary>
    private readonly Pivot dmgObj = new();

    private float dmgSpeed, dmgTimer;

    /// <summary>Puts the stagger's heading through the pivot, away from the hero, and its speed back to the start.</summary>
    protected override void KnockBack()
    {
        dmgObj.Position = HeroCentre;
        dmgObj.LookAt(moveObject.Position);
        dmgSpeed = startDmgPush;
    }

    protected override bool StaggerIsOver()
    {
        dmgTimer += Delta;
        if (dmgTimer >= ReelStep)
        {
            dmgTimer = 0;
            dmgSpeed -= ReelSlowdown;
        }

        if (dmgSpeed > ReelEnd) return false;
        dmgTimer = 0;
        return true;
    }

    protected override void OnStunned()
    {
        base.OnStunned();
        dmgTimer = 0;
    }

    /// <summary>
    /// It hovers by flying its pivot at a steady speed and turning it a share of the way toward its aim after each step, so that
    /// it loops about the aim, through depth where it turns round; a stagger throws the pivot along its own heading instead,
    /// and a lunge along the pivot's. The body is put at the pivot; its facing is the enemy's own affair.
    /// </summary>
    private sealed class Flight(FlyingEnemy flyer) : Movement
    {
        private Pivot Pivot => flyer.moveObject;

        public override void Step()
        {
            if (flyer.oneDead) return;
            var reeling = flyer.dmgTaken || flyer.stun;
            var before = Pivot.Position;
            if (flyer.agr && flyer.cooldown && !reeling) Hover();
            if (flyer.dmgTaken && !flyer.stun) Pivot.Position += flyer.dmgObj.Forward * flyer.dmgSpeed * flyer.Delta;
            if (flyer.agr && !reeling && flyer.Lunge != 0) Pivot.Advance(flyer.Lunge * flyer.Delta);
            if (Pivot.Position != before) flyer.Node.Position = Pivot.Position;
        }

        private void Hover()
        {
            Pivot.Advance(flyer.moveObjSpeed * flyer.Delta);
            if (flyer.AimPoint() is { } aim) Pivot.TurnToward(aim, flyer.moveObjSpeedRotation * flyer.Delta);
        }
    }
}
