namespace Cinderwake.Game;

// Jumping clear of the hero.
public abstract partial class GroundEnemy
{
    private const float LandingMark = 0.3f, RecoveredMark = 0.5f;

    private bool landed;

    /// <summary>Declares a jump that ends in a landing and, unless told otherwise, a fifth of a second's breath.</summary>
    /// <param name="leastFlight">The ground counts as a landing only after this many seconds.</param>
    /// <param name="then">Decides what follows.</param>
    /// <param name="breathes">False: what follows comes in the frame of the landing.</param>
    protected Move BackJump(double leastFlight, Action then, bool breathes = true) => Declare(Poses.BackJump, isAttack: false, clock =>
    {
        if (clock.JustBegan) landed = false;
        if (!landed && clock.Reached(leastFlight) && OnGround)
        {
            landed = true;
            Show(Poses.Idle);
            Halt();
            clock.JumpTo(breathes ? LandingMark : RecoveredMark);
        }

        if (landed && clock.Reached(RecoveredMark)) then();
    });

    /// <summary>Faces the hero and begins a jump away from him.</summary>
    protected void JumpBack(Move jump, float away, float up, SoundClip? sound)
    {
        Begin(jump);
        rot();
        PushAway(away, up);
        Show(Poses.BackJump);
        Play(sound);
    }
}
