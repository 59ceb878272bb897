namespace Cinderwake.Game;

// The crouch, which ends in a lunge to its left or in a glide and a long slam to its right.
public sealed partial class SwampMonCont
{
    /// <summary>The crouch decides at this mark.</summary>
    private const double CrouchLength = 0.9;

    /// <summary>A hero farther than this to its left is lunged at; a nearer one, or one to its right, gets the slam.</summary>
    private const float NearestLunge = 12.5f;

    /// <summary>The lunge carries it between these marks, and ends at the last.</summary>
    private const double LungeFrom = 0.6, LungeUntil = 1.3, LungeEnd = 1.8;

    /// <summary>How many times its speed the lunge sets out at, and how fast it brakes and then draws back.</summary>
    private const float LungeHaste = 8.5f, LungeBrake = 20;

    /// <summary>The lunge's speed factor, which falls below 0 as it draws back.</summary>
    private float lungeSpeed;

    private void Crouch(AttackClock clock)
    {
        RunAnim();
        if (clock.Passed(PoseDelay)) Show(crouch.Name);
        if (!clock.Reached(CrouchLength)) return;
        if (rangeToHero < -NearestLunge)
        {
            Begin(lunge);
            Show(lunge.Name);
        }
        else
        {
            Begin(glide);
        }
    }

    private void Glide(AttackClock clock)
    {
        RunAnim();
        if (SlamBand.Holds(rangeToHero)) Begin(slam);
    }

    private void Lunge(AttackClock clock)
    {
        RunAnim();
        if (clock.JustBegan) lungeSpeed = speed;
        if (clock.Reached(LungeFrom)) lungeSpeed -= LungeBrake * Delta;
    }
}
