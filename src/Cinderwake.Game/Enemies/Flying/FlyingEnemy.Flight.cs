namespace Cinderwake.Game;

// Going on wings.
public abstract partial class FlyingEnemy
{
    /// <summary>The stagger's flight slows in steps this far apart, and ends at this speed.</summary>
    private const float ReelStep = 0.04f, ReelEnd = 2;

    /// <summary>
    /// It steers no nearer than the first to the edges of its room, and goes no nearer than the second, so that it never hangs in
    /// a wall out of the hero's reach.
    /// </summary>
    private const float AimBerth = 12, BodyBerth = 8;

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

    private Vector3 WithinRoom(Vector3 point, float berth)
    {
        if (Scene.Find<Location>() is not { Current.Bounds: var room }) return point;
        var (least, most) = (room.Min + new Vector2(berth), room.Max - new Vector2(berth));
        if (least.X > most.X || least.Y > most.Y) return point;
        return new Vector3(Math.Clamp(point.X, least.X, most.X), Math.Clamp(point.Y, least.Y, most.Y), point.Z);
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
            if (Pivot.Position == before) return;
            Pivot.Position = flyer.WithinRoom(Pivot.Position, BodyBerth);
            flyer.Node.Position = Pivot.Position;
        }

        private void Hover()
        {
            Pivot.Advance(flyer.moveObjSpeed * flyer.Delta);
            if (flyer.AimPoint() is { } aim) Pivot.TurnToward(flyer.WithinRoom(aim, AimBerth), flyer.moveObjSpeedRotation * flyer.Delta);
        }
    }
}
