namespace Cinderwake.Game;

/// <summary>What the clip of a gate or a boulder does to the way that it bars.</summary>
public sealed class Blockade : Component
{
    public required Collider solid;
    public required Animator animator;

    [ClipEvent]
    public void Unbar() => solid.Enabled = false;

    /// <summary>Holds the last pose, so that the clip does not play again at the next visit to the room.</summary>
    [ClipEvent]
    public void Rest() => animator.Enabled = false;
}
