namespace Cinderwake.Game;

/// <summary>Wanders back and forth along its right axis in legs of random length, and turns back at the end markers.</summary>
public sealed class cycleMoveObject : Component
{
    /// <summary>The bounds of one leg's seconds.</summary>
    public float minTime, maxTime;

    /// <summary>Its sign is the present direction.</summary>
    public float speed;

    private float time, timer, startSpeed;

    protected override void OnFirstFrame()
    {
        startSpeed = speed;
        BeginLeg(speed);
        if (Dice.Next(1, 3) == 1) speed = -startSpeed;
    }

    protected override void OnStep() => Node.Advance(speed * Delta);

    protected override void OnFrame()
    {
        if (Timers.Lap(ref timer, Delta, time)) BeginLeg(-speed);
    }

    protected override void OnEnter(Collider other)
    {
        if (other.Tag == Tags.FinishRight) BeginLeg(-startSpeed);
        if (other.Tag == Tags.FinishLeft) BeginLeg(startSpeed);
    }

    private void BeginLeg(float newSpeed)
    {
        speed = newSpeed;
        time = Dice.Between(minTime, maxTime);
        timer = 0;
    }
}
