namespace Cinderwake.Game;

// The moves that a kind declares in its constructor, and the one that is running.
public abstract partial class Combatant
{
    /// <summary>An attack's parameter rises this long after the attack begins, so its clip runs this far behind the clock.</summary>
    protected const double PoseDelay = 0.1;

    private readonly List<Move> moves = [];

    public IReadOnlyList<Move> Moves => moves;

    public Move? Doing { get; private set; }

    public AttackClock attackTimer { get; } = new();

    /// <summary>Drops whatever was running and starts a move from its beginning.</summary>
    public void Begin(Move move)
    {
        EndMove();
        Doing = move;
        cooldown = false;
        Show(Poses.Idle);
        Play(move.Warning?.Invoke());
    }

    /// <summary>Declares the usual attack, posed until <paramref name="recover"/> and over at <paramref name="end"/>.</summary>
    /// <param name="timeline">What happens between; none if the clip's events do it all.</param>
    protected Move Attack(
        string parameter, double recover, double end, Action<AttackClock>? timeline = null, Func<SoundClip?>? warning = null)
    {
        var attack = Declare(parameter, isAttack: true, clock =>
        {
            if (clock.Passed(PoseDelay)) Show(parameter);
            if (clock.Reached(recover)) Show(Poses.Idle);

            // A timeline that hands over to another move resets the clock, and so never meets its own end.
            timeline?.Invoke(clock);
            if (!clock.Reached(end)) return;
            EndMove();
            AfterAttack();
        });
        attack.Warning = warning;
        return attack;
    }

    /// <summary>Declares a move whose timeline sets its own poses and brings about its own end.</summary>
    protected Move Declare(string name, bool isAttack, Action<AttackClock> timeline)
    {
        moves.Add(new Move(name, isAttack, timeline));
        return moves[^1];
    }

    /// <summary>One frame of the running move. If it hands over to one declared after it, that one starts in the same frame.</summary>
    protected void RunMove()
    {
        foreach (var move in moves)
        {
            if (move != Doing) continue;
            attackTimer.Advance(Delta);
            move.Run(attackTimer);
        }
    }

    protected void EndMove()
    {
        Doing = null;
        attackTimer.Reset();
    }

    /// <summary>Goes back to closing in and waiting.</summary>
    protected void Approach()
    {
        EndMove();
        cooldown = true;
    }

    /// <summary>Begins the move, or goes back to the approach if there is none.</summary>
    protected void BeginOrApproach(Move? move)
    {
        if (move is null) Approach();
        else Begin(move);
    }

    protected virtual void AfterAttack()
    {
        Approach();
        rot();
    }
}
