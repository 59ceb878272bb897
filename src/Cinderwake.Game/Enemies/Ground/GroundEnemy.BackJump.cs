namespace Cinderwake.Game;

// Jumping clear of the hero.
public abstract partial class GroundEnemy
{
    private const float RecoveredMark = 0.5f;

    private bool landed;

    /// <summary>Declares a jump that ends in a landing and a breath, a fifth of a second unless told otherwise.</summary>
    /// <param name="leastFlight">The ground counts as a landing only after this many seconds.</param>
    /// <param name="then">Decides what follows.</param>
    protected Move BackJump(double leastFlight, Action then, float breath = 0.2f) => Declare(Poses.BackJump, isAttack: false, clock =>
    {
        if (clock.JustBegan) landed = false;
        if (!landed && clock.Reached(leastFlight) && OnGround)
        {
            landed = true;
            Show(Poses.Idle);
            Halt();
            clock.JumpTo(RecoveredMark - breath);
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
