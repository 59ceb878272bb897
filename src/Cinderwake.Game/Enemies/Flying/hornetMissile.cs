namespace Cinderwake.Game;

/// <summary>
/// The hornet's stinger: it flies to where the hero's centre was as it left, slowing as it nears, and arms itself there. Its
/// armed clip makes the burst, and its timer, held until then, ends it.
/// </summary>
public sealed class hornetMissile : Component
{
    private const float ArmingDistance = 3, LeastSpeed = 15, SpeedPerUnit = 2.25f;

    public required HeroController hero;

    /// <summary>What flies.</summary>
    public required Node moveObj;

    /// <summary>Put where the mover is; its rig is held until the stinger arms.</summary>
    public required Animator missile;

    /// <summary>The spot it flies to, which stays there.</summary>
    public required Node point;

    public SoundClip? rdySound;

    private float dist;

    /// <summary>Armed.</summary>
    private bool s;

    protected override void OnFirstFrame()
    {
        point.Position = hero.HS.centerHero.Position;
        dist = Gap();
    }

    protected override void OnStep()
    {
        if (s) return;
        moveObj.LookAt(point.Position);
        moveObj.Position += moveObj.Forward * (LeastSpeed + (SpeedPerUnit * dist)) * Delta;
        missile.Node.Position = moveObj.Position;
    }

    protected override void OnFrame()
    {
        dist = Gap();
        if (s || dist > ArmingDistance) return;
        missile.Enabled = true;
        hero.play(rdySound);
        Node.Get<ObjDestroy>().Enabled = true;
        s = true;
    }

    private float Gap() => Vector2.Distance(moveObj.Position.Flat(), point.Position.Flat());
}
