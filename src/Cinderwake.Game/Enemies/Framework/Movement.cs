namespace Cinderwake.Game;

/// <summary>
/// How an enemy's body gets about. Its life (waking, moves on the attack clock, staggers, stuns, death and rewards) is the same
/// whatever its movement: the enemy asks its movement in each physics step and frame, when a hop area throws it and when it is
/// stunned, and a kind of movement overrides only what it does there.
/// </summary>
public abstract class Movement
{
    /// <summary>One physics step of going.</summary>
    public virtual void Step() { }

    /// <summary>Each frame, dead or alive, before the rest of the enemy's frame.</summary>
    public virtual void Frame() { }

    /// <summary>Thrown upward by a ledge-hop area, which asks only one that <see cref="Enemy.WantsToHop"/>.</summary>
    public virtual void Hop(float jump) { }

    /// <summary>A stun has begun.</summary>
    public virtual void Stunned() { }
}
